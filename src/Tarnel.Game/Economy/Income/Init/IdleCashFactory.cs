using Tarnel.Game.Framework;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Game.Economy.Income.Init;

/// <summary>Builds a factory's income and the simulation behind it.</summary>
public sealed class IdleCashFactory(SceneContext scene, IdleCashImporter importer, IResourceData resources) : AbstractFactory(scene)
{
    public IdleCashCalculationModel CreateIdleCashCalculationModel(IdleCashCalculationSavegame savegame) =>
        Own(new IdleCashCalculationModel(savegame, importer));

    public IdleCashCalculationController CreateIdleCashCalculationController(IdleCashCalculationModel model, SimulatedFactory factory) =>
        Own(new IdleCashCalculationController(model, factory, resources, EventBus));
}
