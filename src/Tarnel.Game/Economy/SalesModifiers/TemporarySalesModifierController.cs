/*
 * Writes the modifier's active factor into its current total while the timer is active, and the
 * inactive factor otherwise, so activating only has to extend the timer.
 */
using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>Keeps a modifier in effect while its timer runs.</summary>
public sealed class TemporarySalesModifierController : AbstractSalesModifierController
{
    private readonly TimedController _timer;

    public TemporarySalesModifierController(SalesModifierModel model, TimedModel timedModel, TimedController timer)
    {
        _timer = timer;
        // A factor that changes while the timer runs reaches the total too.
        timedModel.IsActive
            .CombineLatest(model.FactorWhenActive, (isActive, factor) => isActive ? factor : SalesModifierModel.InactiveFactor)
            .Subscribe(model.SetCurrentTotalFactor)
            .AddTo(Disposer);
    }

    public override void Activate() => _timer.ExtendTime();

    public override double AdditionalModifiers() => 0;
}
