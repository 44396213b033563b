/*
 * Keeps one number up to date, the sum of the tiers of all saved events.
 */
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Savegame.Records.EventFactories;

namespace Tarnel.Game.EventFactories.Badges;

/// <summary>The badge tiers earned over all events, added up.</summary>
public sealed class TotalEventBadgesAmountModel : AbstractModel
{
    /// <summary>
    /// The emitted tier is only a trigger: each event in the savegame adds the number behind its
    /// tier, so renumbering EventBadgeTier changes the total.
    /// </summary>
    public TotalEventBadgesAmountModel(EventFactorySelectorModel events, AllEventsSavegame savegame) =>
        TotalBadgesAmount = events.CurrentEventBadge
            .Select(_ => savegame.AllEvents.Sum(saved => (int)saved.UnlockedBadgeTier.Value))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);

    public IReadOnlyReactiveProperty<int> TotalBadgesAmount { get; }
}
