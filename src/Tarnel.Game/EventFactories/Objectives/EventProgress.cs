using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>
/// The open event factory as its objectives see it. Each stream says, now and after every change, whether a requirement is met.
/// </summary>
public sealed record EventProgress(
    SlotsModel Slots, SlotsController Workstations, ManagerPoolController Managers, LevelModel WarehouseLevel, LevelModel MarketLevel)
{
    private const int TotalWorkstationLevels = 24000;

    public IObservable<bool> HasAllManagers => Managers.WorkflowAutomated;

    public IObservable<bool> HasWorkstationLevel(int slot, int level) => Slots.FilledSlots
        .Where(filled => filled >= slot).Take(1)
        .SelectMany(_ => Workstations.GetWorkstation(slot).LevelModel.Level)
        .Select(reached => reached >= level);

    /// <summary>Any of the levels can be the last to reach its maximum, so all are watched.</summary>
    public IObservable<bool> HasMaxedEverything() => Slots.FilledSlots
        .Select(_ => WorkstationLevels()
            .Concat([Slots, WarehouseLevel, MarketLevel])
            .Select(level => level.IsAtMaxLevel.IfTrue())
            .ToList()
            .Merge())
        .Switch()
        .Select(_ => Slots.AtMaxLevel() && WarehouseLevel.AtMaxLevel() && MarketLevel.AtMaxLevel()
            && WorkstationLevels().Sum(level => level.Level.Value) >= TotalWorkstationLevels);

    private IEnumerable<LevelModel> WorkstationLevels() => Workstations.Workstations.Select(workstation => workstation.LevelModel);
}
