/*
 * Draws the current request of ConfirmationController and passes the player's answer back to it.
 * The controller's Cost serves as the signal that a new request has come, upon which Localize
 * reads name, picture and price afresh. The buy button leads to Confirm, the close button and the
 * backdrop both to BackOut.
 */
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.ResourceIcons;

namespace Tarnel.Game.Presentation.Confirmation.Views;

/// <summary>Shows and names a purchase and its price in super cash, and waits for a yes or a no.</summary>
public sealed class ConfirmPurchaseView : AbstractView
{
    private Image _picture = null!;
    private Label _description = null!;
    private SkinButton _buy = null!;
    private SkinButton _close = null!;
    private Button _backdrop = null!;

    public IEventBus EventBus { get; set; } = null!;

    public ConfirmationController Controller { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public static ConfirmPurchaseView Template()
    {
        var dialog = Ui.Dialog<ConfirmPurchaseView>(view =>
        [
            Ui.Title(LocalizationService.ConfirmPurchase),
            Ui.Close(out view._close),
            Ui.Card(Ui.Icon(out view._picture, 160).Centered(), Ui.Heading(out view._description).Wrapping()),
            Ui.Button(out view._buy, Skin.SuperCash, LocalizationService.Buy).Main().Centered(),
        ]);
        // First among its siblings, the tap area lies behind the dialog's content; in front, it
        // would catch the taps meant for the buttons.
        dialog.Node.Add(Ui.TapArea(out dialog._backdrop).Fill()).SetAsFirstSibling();
        return dialog;
    }

    protected override void Setup()
    {
        // The value is ignored, as Localize reads it again. Subscribing also runs it at once,
        // before any request, with an empty name and a cost of 0.
        Controller.Cost.Subscribe(_ => Localize()).AddTo(Disposer);
        Controller.CanAfford.Subscribe(canAfford => _buy.Interactable = canAfford).AddTo(Disposer);
        _buy.Clicks.Subscribe(_ => Answer(AudioName.BigTaDah, Controller.Confirm)).AddTo(Disposer);
        _close.Clicks.Merge(_backdrop.Clicks).Subscribe(_ => Answer(AudioName.UIInteract, Controller.BackOut)).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _description.Text = Controller.Description;
        ShowPicture(Controller.Picture);
        _buy.Price = LocalizationService.SupercashAmount(Controller.Cost.Value);
    }

    /// <summary>
    /// A picture without a resource shows its sprite, one with a grade the resource at that grade,
    /// and one without a grade the resource at its present one. The same image serves every
    /// purchase, so tint and effect left by the last picture must be overwritten.
    /// </summary>
    private void ShowPicture(ConfirmPicture picture)
    {
        if (picture.Resource is not { } resource)
        {
            (_picture.Sprite, _picture.Color, _picture.Effect) = (picture.Sprite, Color.White, SpriteEffect.None);
        }
        else if (picture.Grade is { } grade)
        {
            _picture.Color = Color.White;
            Icons.SetSpecificResourceSpriteOnImage(_picture, resource, grade);
        }
        else
        {
            Icons.SetResourceSpriteOnImageFromCache(_picture, resource);
        }
    }

    private void Answer(AudioName sound, Action answer)
    {
        EventBus.Publish(new PlayAudioEvent(sound));
        answer();
    }
}
