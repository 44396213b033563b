/*
 * Wires up the parts that sell factories: the model and controller of an offer, the watcher over
 * all offers, the banner and the starting cash. Create the model of an offer first, as its
 * controller, the watcher and the banner all take it. The controllers do their work from their
 * constructors on, so creating one already has effects.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories.Views;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Production.Factories.Init;

/// <summary>Makes what it takes to buy and enter factories.</summary>
public sealed class ChangeFactoryFactory(
    SceneContext scene,
    FactoryImporter importer,
    VisualsForAllFactoriesConfig visuals,
    ITimeService time,
    ISceneManagementService sceneService,
    VisibleFactory visibles,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    /// <summary>
    /// The importer is passed twice because it serves both as the factory data and as the required
    /// slots data.
    /// </summary>
    public ChangeFactoryModel CreateChangeFactoryModel(Factory selected, Factory forFactory, Factory condition) =>
        Own(new ChangeFactoryModel(selected, forFactory, condition, importer, importer));

    public ChangeFactoryController CreateChangeFactoryController(ChangeFactoryModel model, FactoryOffer offer) =>
        Own(new ChangeFactoryController(model, offer, EventBus, time, sceneService));

    public PurchasableFactoriesModel CreatePurchasableFactoriesModel() => Own(new PurchasableFactoriesModel());

    /// <summary>
    /// Both dictionaries are keyed by the factory on offer, and an offer that is not coming soon
    /// needs its ownership under the same key.
    /// </summary>
    public PurchasableFactoriesController CreatePurchasableFactoriesController(
        PurchasableFactoriesModel model,
        IReadOnlyDictionary<Factory, OwnershipModel> ownerships,
        IReadOnlyDictionary<Factory, ChangeFactoryModel> offers) => Own(new PurchasableFactoriesController(model, ownerships, offers));

    public void SetupFactoryAvailableToBuyView(ChangeFactoryModel model, OwnershipModel ownership)
    {
        // The standing panel and the banner's controller must share this instance, or opening it
        // would not show the banner.
        var controller = visibles.CreateVisibleMcBundle(stackable: true).Controller;
        // The view reads Model for its text and Building for its two pictures, so both are
        // assigned here as it is set up.
        var banner = SetupView(
            FactoryAvailableToBuyView.Template, view => (view.Model, view.Building) = (model, visuals.GetFactoryImage(model.ForFactory)));
        panelHelper.SetupStandingPanel(banner, controller);
        Own(new FactoryAvailableToBuyViewController(model, ownership, controller, EventBus));
    }

    /// <summary>
    /// Calling this sets the saved cash of factories that are not bought yet at once; the
    /// controller has no later step.
    /// </summary>
    public FactoryStartCashController CreateFactoryStartCashController(AllFactoriesSavegame savegame) =>
        Own(new FactoryStartCashController(savegame, importer));
}
