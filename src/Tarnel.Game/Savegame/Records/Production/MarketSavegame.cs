/*
 * Wraps the market's nested records. The current level and the highest level reached are separate,
 * so one can change without the other.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The market's level, manager and uncollected cash.</summary>
public sealed class MarketSavegame(MarketSavegameData data)
{
    public LevelSavegame LevelSavegame { get; } = new(data.LevelSavegameData);
    public LevelSavegame MaxReachedLevelSavegame { get; } = new(data.MaxReachedLevelSavegameData);
    public OwnershipSavegame ManagerOwnershipSavegame { get; } = new(data.ManagerOwnershipSavegameData);
    /// <summary>
    /// Held apart from the balances in PayloadSavegame.
    /// </summary>
    public CurrencySavegame CashSavegame { get; } = new(data.CashSavegameData);
}
