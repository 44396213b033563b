/*
 * Builds the running total of badge tiers from the event selector and the savegame, passing the
 * new model to Own before returning it.
 */
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Savegame.Records.EventFactories;

namespace Tarnel.Game.EventFactories.Badges.Init;

/// <summary>Makes the count of all badges.</summary>
public sealed class TotalEventBadgesFactory(SceneContext scene) : AbstractFactory(scene)
{
    public TotalEventBadgesAmountModel CreateTotalEventBadgesAmountModel(EventFactorySelectorModel events, AllEventsSavegame savegame) =>
        Own(new TotalEventBadgesAmountModel(events, savegame));
}
