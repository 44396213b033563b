using Tarnel.Engine.Text;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Recipes.Views;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>One grade in a recipe's row: reached, current, next with its price, or still to come with its research time.</summary>
public sealed class RecipeUpgradeItemView : RedrawnView
{
    public const float MedalSize = 112;

    private const float Width = 200;

    private const float LineWidth = 12;

    /// <summary>How far the line from gold back to jade keeps clear of everything on the lines of grades above and below it.</summary>
    private const float TurnMargin = 16;

    /// <summary>
    /// The room between the two lines of grades, along which the line from gold runs back to jade: midway between the soft shadow
    /// under a buy button at the foot of the first line and the top of the second.
    /// </summary>
    public const float LineGap = ButtonFace.ShadowBelow + TurnMargin + LineWidth + TurnMargin;

    /// <summary>How far the line from gold to jade runs in the room between the lines of grades, from the top of jade's line.</summary>
    private const float TurnDepth = TurnMargin + LineWidth;

    /// <summary>How far gold's line runs down past the foot of the first line of grades, to the lower edge of the turn.</summary>
    private const float DownPastGold = LineGap - TurnMargin;

    /// <summary>Where the line through the medals runs, from the top of a grade.</summary>
    private const float MedalLine = 64 + (LineWidth / 2);

    /// <summary>Large and dark enough to be read in the smallest window.</summary>
    private const float TimeSize = 36;

    /// <summary>How far a grade's bonus and time keep from its edges, beside which gold's line turns down.</summary>
    private const float LineClearance = 14;

    /// <summary>Leaves a gap between the bonuses of neighbouring grades, and between gold's and its line.</summary>
    private const float BonusRoom = Width - (2 * LineClearance);

    /// <summary>The smallest that the bonuses shrink to, as the times do, to keep off one another.</summary>
    private const float SmallestBonus = 26;

    /// <summary>
    /// How far apart the times of neighbouring grades keep, in characters: close together, the figures and units of Japanese and
    /// Chinese times run on from one grade's into the next's. A time with no neighbour beside it may take its grade's whole width.
    /// </summary>
    private const float TimeGap = 2 / 3f;

    /// <summary>The smallest that a time shrinks to, to keep to one line, before it breaks between its units.</summary>
    private const float SmallestTime = 26;

    private static readonly TextStyle TimeStyle = TextStyles.Inked(TimeSize) with { IsHeavy = false, MinSize = 30 };

    /// <summary>
    /// Measures the times of a row at full size. Each grade keeps its own: games on other threads draw at the same time, and one
    /// of them could give a shared label its own text between this grade's setting and reading it.
    /// </summary>
    private readonly Label _measure = new(TimeStyle);

    private readonly Label _measureBonus = new(GradeMedal.BonusStyle);

    private Box _lineIn = null!;
    private Box _lineOut = null!;
    private Box _lineDown = null!;
    private Node _turnIn = null!;
    private Box _frame = null!;
    private GradeMedal _medal = null!;
    private Label _time = null!;
    private Node _offer = null!;
    private SkinButton _buy = null!;
    private (string Text, bool KeepsToOneLine)? _shownTime;

    public RecipeUpgradeLevel ViewLevel { get; set; }

    public RecipeUpgrade Research { get; set; } = null!;

    public RecipeStorefront Storefront { get; set; } = null!;

    public ResearchTimeSize Times { get; set; } = null!;

    public GradeLooks Looks { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    public Button BuyButton => _buy;

    private RecipeUpgradeModel Model => Research.RecipeUpgradeModel;

    private RecipeUpgradeLevel Current => Model.RecipeUpgradeLevel.Value;

    /// <summary>
    /// The grades after gold stand on a second line, so gold's line turns down beside it, clear of its bonus, and runs back under the
    /// first line of grades to come down into jade from the left.
    /// </summary>
    public static RecipeUpgradeItemView Template() => Ui.Piece<RecipeUpgradeItemView>(view => Ui.Column(
            new Box(Color.White).Wide(LineWidth).FillHeight().Anchored(Anchors.TopRight)
                .Margined(new Edges(0, MedalLine - LineWidth, -LineWidth, -DownPastGold)).As(out view._lineDown),
            new Node(
                    new Box(Color.White).Sized(LineWidth, MedalLine + TurnDepth).Anchored(Anchors.TopLeft),
                    new Box(Color.White).Sized((4 * Width) + LineWidth, LineWidth).Anchored(Anchors.TopLeft))
                .Sized((4 * Width) + LineWidth, 0).Anchored(Anchors.TopLeft).Margined(new Edges(0, -TurnDepth, 0, 0)).As(out view._turnIn),
            new Node(
                    new Box(Color.White).Sized(Width / 2, LineWidth).Anchored(Anchors.Left).As(out view._lineIn),
                    new Box(Color.White).Sized(Width / 2, LineWidth).Anchored(Anchors.Right).As(out view._lineOut),
                    new Box(Color.White, 32).Sized(128).As(out view._frame),
                    new GradeMedal(MedalSize).As(out view._medal))
                .Sized(Width, 128).Margined(new Edges(0, 0, 0, 16)),
            Ui.Text(out view._time, TimeStyle).Wide(Width).AtLeast(0, 44),
            new Node(RecipeUi.PriceButton(out view._buy, Skin.Cash, 172, LocalizationService.Buy)
                .High(96)
                // The words as large as those of a small button, so that they read in the smallest window.
                .Set(button => (button.FontSize, button.StackedTextSize) = (32, 30)))
                .Sized(Width, 96).As(out view._offer))
        .Spaced(4).Wide(Width).FillHeight().Justified(Alignment.Start));

    protected override void Setup()
    {
        Node.Name = ViewLevel.ToString();
        _buy.Clicks.Subscribe(_ => StartResearch()).AddTo(Disposer);
        RedrawOn(Model.CanAffordUpgrade.Merge(Research.Timer.IsActive));
        RedrawOn(Research.Timer.TimeRemainingInSeconds.Where(seconds => seconds > 0));

        // The factor is reported anew with every grade and every skill that touches one.
        RedrawOn(Model.ProductionFactor);
        Times.Size.Subscribe(_ => SizeTime()).AddTo(Disposer);
    }

    protected override void Redraw()
    {
        var isNext = ViewLevel == Model.NextRecipeUpgradeLevel;
        var isRunning = isNext && Research.Timer.IsActive.Value;
        _medal.BonusSize = BonusSizeOfRecipe();
        _medal.ShowWithBonus(Model, ViewLevel, Looks, Storefront.Factory);
        ShowFrameAndLines();
        ShowTime(isRunning);

        // The button's place goes with it while its research runs, so that no empty gap stands between the lines of grades.
        _offer.SetActive(isNext && !isRunning);
        _buy.Interactable = Model.CanAffordUpgrade.Value;
        _buy.PriceColor = Model.CanAffordUpgrade.Value ? Looks.Config.CanAffordButtonColor : Looks.Config.CantAffordButtonColor;
        _buy.Price = Storefront.CashText(Model.GetUpgradeCostForLevel(ViewLevel));
    }

    private void ShowFrameAndLines()
    {
        var config = Looks.Config;
        _frame.SetActive(ViewLevel <= Current);
        _frame.Color = ViewLevel == Current ? config.FrameColorActive : config.FrameColorInactive;

        // Both halves of an item's line take one colour: reached up to the current grade, to come beyond it.
        var lineColor = ViewLevel <= Current ? config.FrameColorInactive : config.NextUpgradeLineColor;
        _lineIn.SetActive(ViewLevel > RecipeUpgradeLevel.Base);
        _lineIn.Color = lineColor;
        _lineOut.SetActive(ViewLevel < RecipeUpgradeLevel.Ruby);
        _lineOut.Color = lineColor;
        _lineDown.SetActive(ViewLevel == RecipeUpgradeLevel.Gold);
        _lineDown.Color = lineColor;
        _turnIn.SetActive(ViewLevel == RecipeUpgradeLevel.Jade);
        foreach (var piece in _turnIn.Children.OfType<Box>())
        {
            piece.Color = lineColor;
        }
    }

    private void ShowTime(bool isRunning)
    {
        var isToCome = ViewLevel > Current;
        var seconds = isRunning ? Research.Timer.TimeRemainingInSeconds.Value : Model.GetRecipeResearchTime((int)ViewLevel);
        _medal.Veiled = isRunning ? Model.GetCurrentResearchPortion(seconds) : isToCome ? 1 : 0;
        _time.SetActive(isToCome);
        var (size, keepsToOneLine) = SizeOfRow();
        _shownTime = (LocalizationService.TimeWithInlineSprite(seconds), keepsToOneLine);
        Times.Report(Research, ViewLevel <= RecipeUpgradeLevel.Gold, size);
        SizeTime();
    }

    /// <summary>
    /// Writes the time at the size of the whole list, which is never larger than its own row's: a time that keeps to one line at
    /// that size keeps to it at any smaller one.
    /// </summary>
    private void SizeTime()
    {
        if (_shownTime is not { } shown)
        {
            return;
        }

        var (time, keepsToOneLine) = shown;
        var size = Math.Min(TimeSize, Times.Size.Value);
        _time.Style = TimeStyle with { Size = size, MinSize = size };

        // Where a language writes the time too long for one line even at the smallest size, it breaks between the units, never in one.
        _time.Text = keepsToOneLine ? time : time.Replace(NumberFormatterService.UnitSpace, '\n');
    }

    /// <summary>
    /// The size that the times in one row of grades could read at by themselves: the largest at which each keeps to one line and
    /// clear of its neighbours', never below the smallest that the window shows clearly. Only a time that even then runs into a
    /// neighbour's or past its grade breaks, so a row's last time may reach into the empty room beside it.
    /// </summary>
    private (float Size, bool KeepsToOneLine) SizeOfRow()
    {
        var isUpper = ViewLevel <= RecipeUpgradeLevel.Gold;
        var running = Research.Timer.IsActive.Value ? Model.NextRecipeUpgradeLevel : (RecipeUpgradeLevel?)null;
        var row = Enum.GetValues<RecipeUpgradeLevel>()
            .Where(grade => grade > Current && grade <= RecipeUpgradeLevel.Gold == isUpper)
            .Select(grade => (Grade: grade, Seconds: grade == running
                ? Research.Timer.TimeRemainingInSeconds.Value
                : Model.GetRecipeResearchTime((int)grade)))
            .Select(entry => (entry.Grade, Width: WidthAtFullSize(LocalizationService.TimeWithInlineSprite(entry.Seconds))))
            .ToList();
        var own = row.FindIndex(entry => entry.Grade == ViewLevel);

        // The widths of a text are in proportion to its size.
        bool Fits(int index, float size)
        {
            var scale = size / TimeSize;
            var width = row[index].Width * scale;
            // Gold's time keeps off the line that turns down beside it.
            var room = row[index].Grade == RecipeUpgradeLevel.Gold ? Width - (2 * LineClearance) : Width;
            bool Apart(int other) => other < 0 || other >= row.Count
                || ((width + (row[other].Width * scale)) / 2) + (size * TimeGap) + 1 <= Width * Math.Abs(other - index);
            return width <= room && Apart(index - 1) && Apart(index + 1);
        }

        var fitting = TimeSize;
        while (fitting > SmallestTime && !Enumerable.Range(0, row.Count).All(index => Fits(index, fitting)))
        {
            fitting--;
        }

        return (fitting, own < 0 || Fits(own, fitting));
    }

    /// <summary>
    /// The bonuses of a recipe's grades read at one size: the largest at which the longest of them keeps off its neighbours'. Late
    /// in the game, with the skills that raise them, the top grades' run to four digits.
    /// </summary>
    private float BonusSizeOfRecipe()
    {
        var room = BonusRoom - GradeMedal.BonusPadding;
        var widest = Enum.GetValues<RecipeUpgradeLevel>().Where(grade => grade > RecipeUpgradeLevel.Base)
            .Select(grade => LocalizationService.PercentageBoost(Model.GetProductionFactorAsPercent(grade), Storefront.Factory))
            .Select(bonus =>
            {
                _measureBonus.Text = bonus;
                return _measureBonus.LineWidth;
            })
            .Max();
        var full = GradeMedal.BonusStyle.Size;
        return widest <= room ? full : Math.Max(SmallestBonus, MathF.Floor(full * room / widest));
    }

    private float WidthAtFullSize(string time)
    {
        _measure.Text = time;
        return _measure.LineWidth;
    }

    private void StartResearch()
    {
        EventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
        Research.RecipeUpgradeController.StartCountdown((int)ViewLevel);
    }
}
