using Tarnel.Game.Framework;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Production.Factories.Init;

/// <summary>Makes what it takes to buy and enter factories.</summary>
public sealed class ChangeFactoryFactory(SceneContext scene, FactoryImporter importer, ITimeService time, ISceneManagementService sceneService)
    : AbstractFactory(scene)
{
    public ChangeFactoryModel CreateChangeFactoryModel(Factory selected, Factory forFactory, Factory condition) =>
        Own(new ChangeFactoryModel(selected, forFactory, condition, importer, importer));

    public ChangeFactoryController CreateChangeFactoryController(ChangeFactoryModel model, FactoryOffer offer) =>
        Own(new ChangeFactoryController(model, offer, EventBus, time, sceneService));

    public PurchasableFactoriesModel CreatePurchasableFactoriesModel() => Own(new PurchasableFactoriesModel());

    public PurchasableFactoriesController CreatePurchasableFactoriesController(
        PurchasableFactoriesModel model,
        IReadOnlyDictionary<Factory, OwnershipModel> ownerships,
        IReadOnlyDictionary<Factory, ChangeFactoryModel> offers) => Own(new PurchasableFactoriesController(model, ownerships, offers));

    public FactoryStartCashController CreateFactoryStartCashController(AllFactoriesSavegame savegame) =>
        Own(new FactoryStartCashController(savegame, importer));
}
