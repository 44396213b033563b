using Tarnel.Engine.Graphics;
using Tarnel.Engine.Layout;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Widgets;
using Tarnel.Game.Framework;
using Tarnel.Game.Localization;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>One recipe in the research list, with all its grades. It is covered while any research runs.</summary>
public sealed class RecipeUpgradeView : RedrawnView
{
    private Label _name = null!;
    private Node _cover = null!;
    private Label _researching = null!;
    private Label _timeLeft = null!;

    public RecipeUpgrade Research { get; set; } = null!;

    public OwnershipModel Ownership { get; set; } = null!;

    public ResearchCatalog Catalog { get; set; } = null!;

    public Color BackgroundColor { get; set; }

    public Resource Output => Research.RecipeUpgradeModel.OutputResource;

    public IReadOnlyDictionary<RecipeUpgradeLevel, RecipeUpgradeItemView> Items { get; } =
        Enum.GetValues<RecipeUpgradeLevel>().ToDictionary(grade => grade, _ => RecipeUpgradeItemView.Template());

    public static RecipeUpgradeView Template() => Ui.Piece<RecipeUpgradeView>(view => Ui.Overlay(
        Ui.Column(
                Ui.Text(out view._name, TextStyles.Inked(34)).LeftAligned().Margined(new Edges(8, 0)),
                Ui.Row(view.Items.Values.Select(item => item.Node)).Spaced(0).Aligned(Alignment.Start))
            .Spaced(8).Padded(new Edges(20, 12, 20, 16)).FillWidth(),
        new Node(Ui.Row(Ui.Text(out view._researching, TextStyles.Pale(28)).LeftAligned().Grow(), Ui.Text(out view._timeLeft, TextStyles.Pale(28)))
                .Padded(24, 8).Wide(816).Backed(new Flat(Palette.Plum.Shade, Flat.Pill)).Anchored(Anchors.Bottom, 0, 16))
            .Fill().Backed(new Flat(Palette.Plum.Base.WithAlpha(0.3f), 24)).Blocking().As(out view._cover)));

    protected override void Setup()
    {
        Node.Name = Output.ToString();
        Node.Backdrop = Plate.Row with { Face = BackgroundColor, Radius = 24 };
        Ownership.IsPurchased.CombineLatest(Research.Timer.IsActive, Catalog.Tutorial, (isOwned, isInResearch, _) => isOwned || isInResearch)
            .Subscribe(isInUse => SetActive(isInUse && Catalog.Lists(Output)))
            .AddTo(Disposer);
        RedrawOn(Catalog.Running.IsResearching);
        RedrawOn(Catalog.Running.RemainingTimeInSeconds);
    }

    protected override void Redraw()
    {
        var running = Catalog.Running;
        _name.Text = Research.RecipeUpgradeModel.OutputResourceName;
        _cover.SetActive(running.IsResearching.Value);
        if (running.IsResearching.Value)
        {
            _researching.Text = LocalizationService.ResearchInProgress(running.OutputResource);
            _timeLeft.Text = LocalizationService.TimeWithInlineSprite(running.RemainingTimeInSeconds.Value, 4);
        }
    }
}
