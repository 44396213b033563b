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

    /// <summary>The room between the two lines of grades, along which the line from gold runs back to jade.</summary>
    public const float LineGap = 24;

    private const float LineWidth = 12;

    /// <summary>How far the line from gold to jade runs in the room between the lines of grades, from the top of jade's line.</summary>
    private const float TurnDepth = (LineGap / 2) + (LineWidth / 2);

    /// <summary>Where the line through the medals runs, from the top of a grade.</summary>
    private const float MedalLine = 64 + (LineWidth / 2);

    /// <summary>Large and dark enough to be read in the smallest window.</summary>
    private const float TimeSize = 36;

    /// <summary>Leaves a gap between the bonuses of neighbouring grades.</summary>
    private const float BonusRoom = Width - 16;

    /// <summary>The smallest that the bonuses shrink to, as the times do, to keep off one another.</summary>
    private const float SmallestBonus = 26;

    /// <summary>
    /// Leaves a gap between the times of neighbouring grades, wide enough that two of them never read as one: close together, the
    /// figures and units of Japanese and Chinese times run on from one grade's into the next's.
    /// </summary>
    private const float TimeWidth = Width - 24;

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

    public RecipeUpgradeLevel ViewLevel { get; set; }

    public RecipeUpgrade Research { get; set; } = null!;

    public RecipeStorefront Storefront { get; set; } = null!;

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
                .Margined(new Edges(0, MedalLine - LineWidth, -LineWidth, -TurnDepth)).As(out view._lineDown),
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
            Ui.Text(out view._time, TimeStyle).Wide(TimeWidth).AtLeast(0, 44),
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
        var time = LocalizationService.TimeWithInlineSprite(seconds);
        var size = SizeOfRow();
        _time.Style = TimeStyle with { Size = size, MinSize = size };
        _time.Text = time;

        // Where a language writes the time too long for one line even at the smallest size, it breaks between the units, never in one.
        if (_time.LineWidth > TimeWidth)
        {
            _time.Text = time.Replace(NumberFormatterService.UnitSpace, '\n');
        }
    }

    /// <summary>
    /// The times in one row of grades read at one size: the largest at which the longest of them keeps to one line, and never below
    /// the smallest that the window shows clearly.
    /// </summary>
    private float SizeOfRow()
    {
        var isUpper = ViewLevel <= RecipeUpgradeLevel.Gold;
        var running = Research.Timer.IsActive.Value ? Model.NextRecipeUpgradeLevel : (RecipeUpgradeLevel?)null;
        var widest = Enum.GetValues<RecipeUpgradeLevel>()
            .Where(grade => grade > Current && grade <= RecipeUpgradeLevel.Gold == isUpper)
            .Select(grade => grade == running ? Research.Timer.TimeRemainingInSeconds.Value : Model.GetRecipeResearchTime((int)grade))
            .Select(seconds => WidthAtFullSize(LocalizationService.TimeWithInlineSprite(seconds)))
            .DefaultIfEmpty(0).Max();
        return widest <= TimeWidth ? TimeSize : Math.Max(SmallestTime, MathF.Floor(TimeSize * TimeWidth / widest));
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
