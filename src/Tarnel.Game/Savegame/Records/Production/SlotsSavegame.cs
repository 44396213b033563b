/*
 * Keeps the stored lists of workstations and slot records in step with the live collections
 * wrapped around them. Additions hand both lists to Saved.Add, and RemoveWorkstationSavegame takes
 * a workstation out of both.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The workstations of a factory, and the best level that each slot has seen.</summary>
public sealed class SlotsSavegame(SlotsSavegameData data)
{
    public LevelSavegame LevelSavegame { get; } = new(data.LevelSavegameData);

    public ReactiveCollection<WorkstationSavegame> WorkstationsSavegame { get; } =
        Saved.List(data.WorkstationsSavegameData, entry => new WorkstationSavegame(entry));

    public ReactiveCollection<WorkstationRecordSavegame> WorkstationsRecordSavegame { get; } =
        Saved.List(data.WorkstationsRecordSavegameData, entry => new WorkstationRecordSavegame(entry));

    /// <summary>A snapshot, safe to walk while workstations are added or removed.</summary>
    public List<WorkstationSavegame> GetWorkstationsSavegameData() => [.. WorkstationsSavegame];

    /// <summary>
    /// The list is a copy but its entries are the live ones: changing an entry changes the
    /// savegame, adding to the list does not.
    /// </summary>
    public List<WorkstationRecordSavegame> GetWorkstationsRecordSavegameData() => [.. WorkstationsRecordSavegame];

    /// <summary>
    /// The wrapper is built on the very record being stored, so later changes through it reach the
    /// save.
    /// </summary>
    public WorkstationSavegame AddWorkstationSavegameData(WorkstationSavegameData workstation) =>
        Saved.Add(data.WorkstationsSavegameData, workstation, WorkstationsSavegame, new WorkstationSavegame(workstation));

    public WorkstationRecordSavegame AddWorkstationRecordSavegameData(WorkstationRecordSavegameData record) =>
        Saved.Add(data.WorkstationsRecordSavegameData, record, WorkstationsRecordSavegame, new WorkstationRecordSavegame(record));

    /// <summary>
    /// The record is found by slot. If none matches, First throws before the live collection is
    /// touched.
    /// </summary>
    public void RemoveWorkstationSavegame(WorkstationSavegame workstation)
    {
        data.WorkstationsSavegameData.Remove(data.WorkstationsSavegameData.First(saved => saved.Slot == workstation.Slot.Value));
        WorkstationsSavegame.Remove(workstation);
    }
}
