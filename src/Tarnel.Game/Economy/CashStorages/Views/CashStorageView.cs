/*
 * Draws a cash box with coins and a written amount. Template creates the images without sprites,
 * Style gives them the look of a storage tier and factory, and Localize follows the model's cash
 * from Setup on.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Economy.CashStorages.Views;

/// <summary>The box in which a workstation's cash waits for a transporter.</summary>
public sealed class CashStorageView : AbstractView
{
    private Image _back = null!;
    private Image _front = null!;
    private Image _cover = null!;
    private Node _coins = null!;
    private Label _cash = null!;
    /// <summary>
    /// Passed by reference to each BoxPlate.Write, so that it can carry state from one write to the
    /// next.
    /// </summary>
    private BoxPlate.Writing? _written;

    public AbstractCashStorageModel Model { get; set; } = null!;

    public Factory Factory { get; set; }

    /// <summary>
    /// The order of the children is the order of the layers: the coins lie between back and front,
    /// and the text comes last.
    /// </summary>
    public static CashStorageView Template() => Ui.Piece<CashStorageView>(view => new Node(
        new Image().As(out view._back),
        new Node(Coin(-16, 20), Coin(18, 22), Coin(-34, 2), Coin(34, 2), Coin(0, 4)).At(0, 34).As(out view._coins),
        new Image().With(BoxPlate.Front).As(out view._front),
        new Image().With(BoxPlate.Front).As(out view._cover),
        BoxPlate.Holding(Ui.Text(out view._cash, TextStyles.Pale(26) with { MinSize = Viewport.SmallestType }))).Sized(128, 72));

    public void Style(StorageTierSetting tier, Sprite coin, Color cashColor)
    {
        (_back.Sprite, _front.Sprite, _cover.Sprite) = (tier.BoxBackSprite, tier.BoxFrontSprite, tier.BoxCoverSprite);
        (_cover.Color, _cash.Color) = (tier.BoxCoverColor, cashColor);
        foreach (var image in _coins.GetComponentsInChildren<Image>())
        {
            image.Sprite = coin;
        }
    }

    protected override void Setup() => Model.Cash.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        // The coins show only whether there is cash, not how much.
        _coins.SetActive(Model.Cash.Value > 0);
        BoxPlate.Write(_cash, LocalizationService.CashIcon(Factory), Model.Cash.Value, ref _written);
    }

    private static Image Coin(float x, float y) => new Image().Sized(46).At(x, y);
}
