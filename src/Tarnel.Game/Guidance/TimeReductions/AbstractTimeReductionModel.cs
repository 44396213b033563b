/*
 * Multiplies a base number of seconds by the total boost factor and republishes the product
 * whenever that factor changes: 600 seconds at a factor of 1.5 give 900.
 */
using Tarnel.Game.Economy.Boosts;

namespace Tarnel.Game.Guidance.TimeReductions;

/// <summary>The seconds that one video takes off a wait, which skills raise.</summary>
public abstract class AbstractTimeReductionModel : AbstractBoostableModel, ITimeReductionModel
{
    protected AbstractTimeReductionModel(double baseSeconds, double adCount)
    {
        TimeReductionSeconds = TotalMultiplicativeBoostFactor
            .Select(factor => baseSeconds * factor)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        // The cast drops any fraction, so 3.9 allows 3 videos.
        WatchableAdsAmount = (int)adCount;
    }

    public IReadOnlyReactiveProperty<double> TimeReductionSeconds { get; }

    public int WatchableAdsAmount { get; }
}
