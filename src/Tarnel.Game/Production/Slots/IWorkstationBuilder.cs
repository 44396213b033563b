using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Slots;

/// <summary>Turns a saved workstation into a working one.</summary>
public interface IWorkstationBuilder
{
    Workstation Build(WorkstationSavegame savegame, WorkstationRecordSavegame record, SlotsController slots);
}
