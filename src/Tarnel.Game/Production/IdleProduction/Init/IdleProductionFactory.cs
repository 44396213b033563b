using Tarnel.Game.Economy.Income;
using Tarnel.Game.Production.Outputs.Init;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.IdleProduction.Init;

/// <summary>Makes the two ends of offline production: the simulation fills the saved list, the idle panel pays it out.</summary>
public sealed class IdleProductionFactory(SceneContext scene, IIdleCashData idleCashData, ProductionOutputFactory outputs)
    : AbstractFactory(scene)
{
    public IdleProductionCalculationController CreateIdleProductionCalculationController(ProductionOutputSavegame savegame) =>
        Own(new IdleProductionCalculationController(outputs.CreateProductionOutputModel(savegame)));

    public IdleProductionController CreateIdleProductionController(ProductionOutputSavegame savegame) =>
        Own(new IdleProductionController(
            outputs.CreateProductionOutputModel(savegame), Own(new IdleProductionModel(idleCashData)), EventBus));
}
