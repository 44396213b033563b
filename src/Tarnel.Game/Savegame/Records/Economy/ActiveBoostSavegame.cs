/*
 * Writes a changed boost type or expiry time back to the stored record; the two are independent,
 * and nothing here resets the type on expiry.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The consumable boost that runs in a factory.</summary>
public sealed class ActiveBoostSavegame(ActiveBoostSavegameData data)
{
    public ReactiveProperty<ConsumableBoostType> BoostType { get; } = new(data.BoostType, value => data.BoostType = value);
    public TimedSavegame TimedSavegame { get; } = new(data.TimedSavegameData);
}
