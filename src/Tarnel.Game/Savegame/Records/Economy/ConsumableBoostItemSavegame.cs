/*
 * Wraps one boost record in two reactive properties, each seeded from the record and given a
 * callback that writes its value back there.
 */
using Tarnel.Game.Economy.Boosts;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>How many boosts of one type the player holds.</summary>
public sealed class ConsumableBoostItemSavegame(ConsumableBoostItemSavegameData data)
{
    public ReactiveProperty<ConsumableBoostType> ConsumableBoostType { get; } =
        new(data.ConsumableBoostType, value => data.ConsumableBoostType = value);

    public ReactiveProperty<int> Amount { get; } = new(data.Amount, value => data.Amount = value);
}
