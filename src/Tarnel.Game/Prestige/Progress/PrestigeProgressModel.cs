using Tarnel.Game.Prestige.Resets;

namespace Tarnel.Game.Prestige.Progress;

/// <summary>Places the current gain on a scale from 0 to 1 on which the best gain and the stretch goal have fixed marks.</summary>
public sealed class PrestigeProgressModel : AbstractModel
{
    private readonly PrestigeConfig _config;

    public PrestigeProgressModel(PrestigeModel prestige, PrestigeConfig config)
    {
        _config = config;
        Position = prestige.CurrentPrestigeGain
            .Select(gain => PositionOf(gain, prestige.BestPrestigeCurrencyAmount.Value, prestige.NextStretchGoal))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        BarStatus = Position.Select(StatusAt).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<float> Position { get; }

    public IReadOnlyReactiveProperty<BarStatus> BarStatus { get; }

    private float PositionOf(double gain, double best, double goal)
    {
        var (bestMark, goalMark) = (_config.OrangeThreshold, _config.StretchGoalThreshold);
        if (gain < best || gain == 0)
        {
            return gain == 0 ? 0 : bestMark * (float)(gain / best);
        }

        // A player who has passed the last goal is measured against the best alone.
        var progress = (float)(goal > best ? (gain - best) / (goal - best) : gain / best);
        return gain < goal ? float.Lerp(bestMark, goalMark, progress) : float.Lerp(goalMark, 1, 1 - MathF.Exp(1 - progress));
    }

    private BarStatus StatusAt(float position) =>
        position < _config.RedThreshold ? Progress.BarStatus.Red
        : position < _config.OrangeThreshold ? Progress.BarStatus.Orange
        : Progress.BarStatus.Yellow;
}
