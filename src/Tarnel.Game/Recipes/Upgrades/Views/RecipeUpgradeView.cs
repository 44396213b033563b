using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>One recipe in the research list, with all its grades. It is covered while any research runs.</summary>
public sealed class RecipeUpgradeView : RedrawnView
{
    private Label _name = null!;
    private Box _cover = null!;
    private Row _heading = null!;
    private Row _ownLine = null!;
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
                        Ui.Text(out view._researching, TextStyles.Pale(30)),
                        Ui.Text(out view._timeLeft, TextStyles.Pale(30)))
                        .Padded(20, 6).Backed(new Flat(Palette.Plum.Base, Flat.Pill)).As(out view._busy))
                .High(52).Margined(new Edges(8, 0)).Set(heading => view._heading = heading),
            // The pill comes down here, under the name, where a long name leaves it too little room to read on one line beside it.
            Ui.Row().Justified(Alignment.End).Margined(new Edges(8, 0)).Set(line => view._ownLine = line),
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
        _ownLine.SetActive(false);
        if (running.IsResearching.Value)
        {
            _researching.Text = LocalizationService.ResearchInProgress(running.OutputResource);
            _timeLeft.Text = LocalizationService.TimeWithInlineSprite(running.RemainingTimeInSeconds.Value, 4);
            PlacePill();
        }
    }

    /// <summary>Puts the pill beside the name where both read on one line at their size, and under the name where they do not.</summary>
    private void PlacePill()
    {
        var room = _heading.LocalRect.Width;
        var needed = _name.LineWidth + _heading.Gap + _busy.Padding.Total.X + _busy.Gap + _researching.LineWidth + _timeLeft.LineWidth;
        var line = room <= 0 || needed <= room ? _heading : _ownLine;
        if (_busy.Parent != line)
        {
            _busy.SetParent(line);
        }

        _ownLine.SetActive(line == _ownLine);
    }
}
