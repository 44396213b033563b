/*
 * Draws the prestige gain as a star on a bar, with fixed marks for the best gain and the stretch
 * goal. Template builds the nodes and fills the private fields; Setup then places the marks and
 * subscribes to the models. PrestigeProgressModel supplies the position from 0 to 1 and the status
 * that picks the bar's colour, MoveTo turns the position into coordinates, and Localize writes the
 * amounts.
 */
using Tarnel.Game.Prestige.Resets;
using Tarnel.Game.Prestige.Screens;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Prestige.Progress.Views;

/// <summary>The current gain as a star that travels along a bar, past the best gain and on to the stretch goal.</summary>
public sealed class PrestigeProgressBarView : AbstractView
{
    private const float BarWidth = SectionFrame.ContentWidth;
    private const float BarHeight = 56;
    private const float BarY = 96;
    /// <summary>
    /// Keeps the gain's label from running over either end of the bar, where the star itself may
    /// go.
    /// </summary>
    private const float GainMargin = 110;

    private ProgressBar _bar = null!;
    private Box _beyondBest = null!;
    private Image _star = null!;
    private Pill _gain = null!;
    private Node _bestMark = null!;
    private Node _goalMark = null!;
    private Label _best = null!;
    private Label _goal = null!;

    public PrestigeModel Model { get; set; } = null!;

    public PrestigeProgressModel Progress { get; set; } = null!;

    public PrestigeConfig Config { get; set; } = null!;

    public static PrestigeProgressBarView Template() => Ui.Piece<PrestigeProgressBarView>(view => new Node(
            Ui.Bar(out view._bar).Sized(BarWidth, BarHeight).FromTopLeft(BarWidth / 2, BarY),
            new Box(Palette.Leaf.Base, 8).High(BarHeight - 16).FromTopLeft(0, BarY).Pivoted(Anchors.Left).As(out view._beyondBest),
            Mark(LocalizationService.PrestigeBestLabel, Ui.Value(out view._best)).As(out view._bestMark),
            Mark(LocalizationService.StretchGoalLabel, Ui.Value(out view._goal)).As(out view._goalMark),
            Ui.Icon(out view._star, 84).FromTopLeft(0, BarY),
            Ui.Pill(out view._gain, size: 32).FromTopLeft(0, 26))
        .High(216));

    protected override void Setup()
    {
        _star.Sprite = PrestigeConfig.GetFactoryPrestigeCashSprite(Model.Factory);
        // The strip is pivoted on its left edge, so it starts at the best mark and grows to the
        // right. This has to precede the subscription to Position, because MoveTo measures from
        // the mark.
        _beyondBest.X = _bestMark.X = XOf(Config.OrangeThreshold);
        _goalMark.X = XOf(Config.StretchGoalThreshold);
        Progress.Position.Subscribe(MoveTo).AddTo(Disposer);
        Progress.BarStatus.Subscribe(status => _bar.Ramp = Config.GetBarColor(status)).AddTo(Disposer);
        // Rewrites all three amounts, as the best gain and the goal have no subscription of their
        // own here.
        Model.CurrentPrestigeGain.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _gain.Text = LocalizationService.PrestigeAmount(Model.CurrentPrestigeGain.Value, Model.Factory);
        _best.Text = LocalizationService.PrestigeAmount(Model.BestPrestigeCurrencyAmount.Value, Model.Factory);
        _goal.Text = LocalizationService.PrestigeAmount(Model.NextStretchGoal, Model.Factory);
    }

    private static Node Mark(Func<string> name, Label amount) => new Node(
            new Box(Palette.Paper, 4).Sized(8, BarHeight - 10),
            new Box(Palette.Ink, 4).Sized(8, 16).At(0, -BarHeight / 2 - 4),
            Ui.Text(name, TextStyles.Caption).Sized(160, 34).At(0, -62),
            amount.Sized(160, 44).At(0, -100))
        .FromTopLeft(0, BarY);

    // The middle of the fill's round end.
    private static float XOf(float position) => float.Lerp(BarHeight / 2, BarWidth - BarHeight / 2, position);

    private void MoveTo(float position)
    {
        (_bar.Value, _star.X) = (position, XOf(position));
        // At position 0 the star stands at 28, half the bar's height, while the label stops at
        // 110. Clamp throws if the bar is narrower than twice the margin.
        _gain.X = Math.Clamp(_star.X, GainMargin, BarWidth - GainMargin);
        // Left of the best mark the difference is negative, so the strip stays at zero width until
        // the gain passes the best.
        _beyondBest.Width = Math.Max(0, _star.X - _bestMark.X);
    }
}
