using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The highest level reached in one slot. It outlasts the workstation.</summary>
public sealed class WorkstationRecordSavegame(WorkstationRecordSavegameData data)
{
    public ReactiveProperty<int> Slot { get; } = new(data.Slot, value => data.Slot = value);
    public LevelSavegame MaxReachedLevelSavegame { get; } = new(data.MaxReachedLevelSavegameData);
}
