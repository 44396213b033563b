using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Production.Storages.Views;

/// <summary>A box of goods with their amount on its front.</summary>
public sealed class StorageWithAmountAndBoxView : StorageView
{
    private Image _back = null!;
    private Image _front = null!;
    private Label _amount = null!;
    private Node _plate = null!;
    private BoxPlate.Writing? _written;

    public StorageTierSetting Tier { get; set; } = null!;

    public static new StorageWithAmountAndBoxView Template() => Ui.Piece<StorageWithAmountAndBoxView>(view => new Node(
        new Image().As(out view._back),
        view.AddImage(52).At(0, 48),
        view.AddImage(52).At(-28, 34),
        view.AddImage(52).At(28, 34),
        new Image().With(BoxPlate.Front).As(out view._front),
        BoxPlate.Holding(Ui.Text(out view._amount, TextStyles.Pale(24) with { MinSize = Viewport.SmallestType }))
            .As(out view._plate)));

    protected override void Setup()
    {
        base.Setup();
        (_back.Sprite, _front.Sprite) = (Tier.BoxBackSprite, Tier.BoxFrontSprite);
    }

    /// <summary>An empty box has no amount written on it, and so shows no plate either: a blank plate would read as a fault.</summary>
    protected override void Localize()
    {
        if (StorageModel.GetTotalAmount() is > 0 and var total)
        {
            BoxPlate.Write(_amount, "", total, ref _written);
        }
        else
        {
            _amount.Text = "";
        }

        _plate.SetActive(_amount.Text.Length > 0);
    }

    protected override void UpdateDisplay()
    {
        base.UpdateDisplay();
        Localize();
    }
}
