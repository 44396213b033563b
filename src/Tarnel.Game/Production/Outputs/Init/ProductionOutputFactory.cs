/*
 * Wraps production-output records in a model and a controller, both owned by this factory. A
 * workstation's controller works directly on its savegame, so its changes are there to be saved,
 * while each transporter call makes a fresh record, so two transporters do not share a load.
 */
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Outputs.Init;

/// <summary>Makes production-output lists.</summary>
public sealed class ProductionOutputFactory(SceneContext scene) : AbstractFactory(scene)
{
    /// <summary>
    /// Several models may be made over one record, as the model keeps no copy of the entries.
    /// </summary>
    public ProductionOutputModel CreateProductionOutputModel(ProductionOutputSavegame savegame) => Own(new ProductionOutputModel(savegame));

    public ProductionOutputController CreateWorkstationProductionOutputController(WorkstationSavegame savegame) =>
        CreateController(savegame.ProductionOutputSavegame);

    /// <summary>A market transporter's load is kept in a record of its own, outside the savegame.</summary>
    public ProductionOutputController CreateTransporterProductionOutputController() =>
        CreateController(new ProductionOutputSavegame(new ProductionOutputSavegameData()));

    private ProductionOutputController CreateController(ProductionOutputSavegame savegame) =>
        Own(new ProductionOutputController(CreateProductionOutputModel(savegame)));
}
