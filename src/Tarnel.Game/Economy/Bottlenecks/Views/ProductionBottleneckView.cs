/*
 * Presents the verdict of the bottleneck model in two places: a card with picture and description,
 * and a chain of three links in which the guilty one is marked. Template builds the chain through
 * Link, which also records the nodes that ShowVerdict later recolours. Setup then listens to both
 * model values and redraws text and pictures together. The view never calculates or changes the
 * verdict.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Economy.Bottlenecks.Views;

/// <summary>Names what holds the factory back, and marks it in the chain from the warehouse to the market.</summary>
public sealed class ProductionBottleneckView : AbstractView
{
    /// <summary>
    /// Filled by Link while the template is built. None has no entry, so that verdict leaves every
    /// link unmarked.
    /// </summary>
    private readonly Dictionary<BottleneckType, (Node Link, Node Alert)> _chain = [];
    private Image _market = null!;
    private Image _icon = null!;
    private Image _productIcon = null!;
    private Image _upgradeArrow = null!;
    private Label _description = null!;

    public ProductionBottleneckModel Model { get; set; } = null!;

    public ProductionBottleneckConfig Config { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    /// <summary>The factory whose market ends the chain, with that factory's coin on its counter.</summary>
    public Factory Factory { get; set; }

    public static ProductionBottleneckView Template() => Ui.Dialog<ProductionBottleneckView>(view =>
    [
        Ui.Title(LocalizationService.ProductionOverviewTitle),
        Ui.Close(out _),
        Ui.Heading(LocalizationService.CurrentBottleneckHeadline),
        Ui.Card(Ui.Row(
            new Node(
                Ui.Icon(out view._icon, 200),
                Ui.Icon(out view._productIcon, 176),
                new Node(Ui.Icon("icons/upgrade", 84).With(Motion.Bob()).As(out view._upgradeArrow)).At(80, -72)).Sized(224)
                .Named("Verdict"),
            Ui.Text(out view._description, TextStyles.Body with { Size = 36 }).Wrapping().LeftAligned().Grow()).Spaced(28)),
        Ui.Heading(LocalizationService.CurrentSetupHeadline).Margined(new Edges(0, 12, 0, 0)),
        Ui.Row(
            view.Link(BottleneckType.Warehouse, "icons/warehouse", LocalizationService.Warehouse),
            Ui.Icon("icons/arrow-right", 48),
            view.Link(BottleneckType.Workstation, "icons/workstation", LocalizationService.WorkstationPlural),
            Ui.Icon("icons/arrow-right", 48),
            view.Link(BottleneckType.Market, "icons/market-general-factory", LocalizationService.Market)).Spaced(8),
    ]);

    protected override void Setup()
    {
        // Template runs before Factory is known, so the market link starts with a general picture
        // that is replaced here.
        _market.Sprite = VisualsForAllFactoriesConfig.GetMarketIcon(Factory);
        // The controller writes resource and type one after the other. LastPerFrame folds both
        // into one redraw, which keeps a new resource from being shown with an old type.
        Model.BottleneckType.CombineLatest(Model.BottleneckResource).LastPerFrame().Subscribe(_ =>
        {
            Localize();
            ShowVerdict(Model.BottleneckType.Value);
        }).AddTo(Disposer);
    }

    protected override void Localize() =>
        _description.Text = LocalizationService.BottleneckDescription(Model.BottleneckType.Value, Model.BottleneckResource.Value);

    /// <summary>
    /// Builds one link and, as a side effect, registers it in the chain. A second call for the same
    /// type would replace the entry, and the earlier link would no longer be marked.
    /// </summary>
    private Node Link(BottleneckType type, Sprite icon, Func<string> name)
    {
        var picture = Ui.Icon(icon, 128);
        var link = Ui.Card(picture, Ui.Text(name, TextStyles.Inked(28))).Padded(12, 20).Holding(Ui.Badge(out var alert));
        if (type == BottleneckType.Market)
        {
            _market = picture;
        }

        _chain[type] = (link, alert);
        return link.Named(type.ToString()).Grow();
    }

    private void ShowVerdict(BottleneckType verdict)
    {
        foreach (var (type, (link, alert)) in _chain)
        {
            // Each link is set on every verdict, so the mark of the previous one is cleared
            // without remembering it.
            link.Backdrop = type == verdict ? Plate.Card with { Face = Palette.Brass.Light } : Plate.Card;
            alert.SetActive(type == verdict);
        }

        // The arrow hints at an upgrade, which has no target when nothing holds the factory back.
        _upgradeArrow.SetActive(verdict != BottleneckType.None);
        // A new BottleneckType needs its own arm here, or the default arm throws as soon as that
        // verdict arrives.
        _icon.Sprite = verdict switch
        {
            BottleneckType.None => Config.NoBottleneckIcon,
            BottleneckType.Warehouse => Config.WarehouseBottleneckIcon,
            BottleneckType.Market => Config.MarketBottleneckIcon(Factory),
            BottleneckType.Workstation => Sprite.None,
            _ => throw new ArgumentOutOfRangeException(nameof(verdict), verdict, null),
        };
        // A slow workstation shows its product in place of a picture of its own.
        var isWorkstation = verdict == BottleneckType.Workstation;
        // The two pictures share one spot, so exactly one of them is active.
        _icon.SetActive(!isWorkstation);
        _productIcon.SetActive(isWorkstation);
        if (isWorkstation)
        {
            // Only a workstation verdict reads the resource for its picture; the base level is
            // used whatever the recipe's upgrades are.
            Icons.SetSpecificResourceSpriteOnImage(_productIcon, Model.BottleneckResource.Value, RecipeUpgradeLevel.Base);
        }
    }
}
