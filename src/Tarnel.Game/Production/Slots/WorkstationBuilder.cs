using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Slots;

/// <summary>Turns a saved workstation into a working one, below those that <paramref name="slots"/> has already.</summary>
public delegate Workstation WorkstationBuilder(WorkstationSavegame savegame, WorkstationRecordSavegame record, SlotsController slots);
