using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>One recipe in the research list, with all its grades. It is covered while any research runs.</summary>
public sealed class RecipeUpgradeView : RedrawnView
{
    private Label _name = null!;
    private Box _cover = null!;
    private Row _busy = null!;
    private Label _researching = null!;
    private Label _timeLeft = null!;

    public RecipeUpgrade Research { get; set; } = null!;

    public OwnershipModel Ownership { get; set; } = null!;

    public ResearchCatalog Catalog { get; set; } = null!;

    public Color BackgroundColor { get; set; }

    public Resource Output => Research.RecipeUpgradeModel.OutputResource;

    /// <summary>
    /// The grades from bronze to ruby, after the base grade's item, which is the row's picture of the output as made today: it
    /// offers no research, and its frame lights while nothing has been researched.
    /// </summary>
    public IReadOnlyDictionary<RecipeUpgradeLevel, RecipeUpgradeItemView> Items { get; } =
        Enum.GetValues<RecipeUpgradeLevel>().ToDictionary(grade => grade, _ => RecipeUpgradeItemView.Template());

    public static RecipeUpgradeView Template() => Ui.Piece<RecipeUpgradeView>(view => Ui.Column(
            Ui.Row(
                    Ui.Text(out view._name, TextStyles.Inked(34)).LeftAligned().Grow(),
                    Ui.Row(
                        Ui.Text(out view._researching, TextStyles.Pale(30)).AtMost(420),
                        Ui.Text(out view._timeLeft, TextStyles.Pale(30)))
                        .Padded(20, 6).Backed(new Flat(Palette.Plum.Base, Flat.Pill)).As(out view._busy))
                .High(52).Margined(new Edges(8, 0)),
            // The grades run on a second line after gold, which leaves each room for a bonus and a time that read in a small window.
            Ui.Column(
                    Ui.Row(view.Items.Where(item => item.Key <= RecipeUpgradeLevel.Gold).Select(item => item.Value.Node))
                        .Spaced(0).Aligned(Alignment.Start),
                    Ui.Row(view.Items.Where(item => item.Key > RecipeUpgradeLevel.Gold).Select(item => item.Value.Node))
                        .Spaced(0).Aligned(Alignment.Start))
                .Spaced(RecipeUpgradeItemView.LineGap).Aligned(Alignment.Start).Holding(
                // Light enough that the grades' bonuses and times under it can still be read.
                new Box(Palette.Cream.Light.WithAlpha(0.35f), 24)
                    .Fill()
                    .Margined(new Edges(-16, -4, -16, -12))
                    .Blocking()
                    .As(out view._cover)))
        .Spaced(8).Padded(new Edges(20, 12, 20, 16)));

    protected override void Setup()
    {
        Node.Name = Output.ToString();
        Node.Backdrop = Plate.Row with { Face = BackgroundColor, Radius = 24 };
        Ownership.IsPurchased
            .CombineLatest(Research.Timer.IsActive, Catalog.Tutorial, (isOwned, isInResearch, _) => isOwned || isInResearch)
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
        _busy.SetActive(running.IsResearching.Value);
        if (running.IsResearching.Value)
        {
            _researching.Text = LocalizationService.ResearchInProgress(running.OutputResource);
            _timeLeft.Text = LocalizationService.TimeWithInlineSprite(running.RemainingTimeInSeconds.Value, 4);
        }
    }
}
