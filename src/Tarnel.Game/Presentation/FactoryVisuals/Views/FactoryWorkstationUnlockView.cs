using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Presentation.FactoryVisuals.Views;

/// <summary>Tells, on a floor not bought yet, that it will put the next factory up for sale.</summary>
public sealed class FactoryWorkstationUnlockView : AbstractView
{
    private Image _banner = null!;
    private Label _text = null!;

    /// <summary>The factory whose floor this is.</summary>
    public Factory Factory { get; set; }

    public ChangeFactoryModel NextFactory { get; set; } = null!;

    public OwnershipModel NextFactoryOwnership { get; set; } = null!;

    public Sprite Banner { get; set; }

    public SlotsModel Slots { get; set; } = null!;

    public static FactoryWorkstationUnlockView Template() => FloorUi.Room<FactoryWorkstationUnlockView>(Layers.WorldOverlay, view =>
    [
        new Image { Mode = ImageMode.Stretch }.Sized(640, 84).FromTopLeft(380, 282).As(out view._banner)
            .Holding(Ui.Outlined(out view._text, 28).Sized(480, 52).At(0, 8)),
    ]);

    protected override void Setup()
    {
        _banner.Sprite = Banner;

        // The floors of the furniture factory and after it never tell of a factory to come. The sign follows the filled workstations;
        // whether the next factory is owned is read as each count comes in.
        var isEarlyFactory = Factory < Factory.FurnitureFactory;
        Slots.FilledSlots
            .Select(filled => isEarlyFactory && filled < NextFactory.RequiredSlots && !NextFactoryOwnership.IsPurchased.Value)
            .Subscribe(SetActive)
            .AddTo(Disposer);
    }

    protected override void Localize() => _text.Text = LocalizationService.UnlocksFactory(NextFactory.FactoryName);
}
