using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Levels.Views;
using Tarnel.Game.Production.Managers.Views;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Game.Skills.Activation.Views;

namespace Tarnel.Game.Production.Markets.Views;

/// <summary>The market on the right of the yard, with its level button, its manager and its sales.</summary>
public sealed class MarketView : AbstractView
{
    private Image _building = null!;
    private Node _door = null!;
    private MultiLevelView _level = null!;
    private ManagerView _manager = null!;
    private SaleView _sales = null!;
    private SkillImageReplacementView _raisedPrices = null!;

    public FactoryVisualsConfig Visuals { get; set; } = null!;

    /// <summary>Where the lightning of boosts and super workers strikes.</summary>
    public Node LightningDestinationAnchor => _door;

    public MultiLevelView LevelView => _level;

    public ManagerView ManagerView => _manager;

    public SaleView SaleView => _sales;

    public SkillImageReplacementView RaisedPricesView => _raisedPrices;

    public static MarketView Template() => FloorUi.Yard<MarketView>(Layers.Factory, view =>
    [
        new Image().Sized(340).FromTopLeft(886, 190).Tinted(Palette.Brass.Base).With(Motion.Spin(8))
            .With(view._raisedPrices = new SkillImageReplacementView { SpriteWhenActive = "ui/rays" }),
        new Image().FromTopLeft(886, 304).With(new BuildingRoof()).As(out view._building),
        Ui.Text(LocalizationService.Market, TextStyles.Inked(32)).Sized(150, 48).FromTopLeft(886, 247).Named("Sign"),
        new Node().Sized(210, 72).FromTopLeft(808, 380).With(new BuildingWindow()).Named("ShopWindow"),
        new Node().FromTopLeft(1000, 400).As(out view._door),
        Ui.Nest(out view._manager, ManagerView.Figure("MarketManager", isMirrored: true)).FromTopLeft(692, 548),
        Ui.Nest(out view._level, MultiLevelView.Template()).FromTopLeft(824, 496),
        // The sales rise with their right ends short of the red bell on the roof, which is 104 wide with its middle at 744.
        Ui.Nest(out view._sales, SaleView.Template()).FromTopLeft(680, 276).On(Layers.WorldOverlay),
    ]);

    protected override void Setup() => _building.Sprite = Visuals.MarketImage;
}
