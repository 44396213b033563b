/*
 * Builds the warehouse's steps for its transporter, manager, level button and imports, each from a
 * saved record through a controller to a view made by Show. The manager step also runs in event
 * factories, on a separate record, while the others count as completed there.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Managers.Views;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Game.Recipes.Categories;

namespace Tarnel.Game.Guidance.Tutorials.Init;

/// <summary>Builds the steps that take place at the warehouse.</summary>
public sealed class WarehouseTutorialFactory(SceneContext scene, TutorialFactory tutorials) : AbstractTutorialStepFactory(scene, tutorials)
{
    /// <summary>The cart waits right under the warehouse's sign, so the arrow comes up the empty lane instead.</summary>
    public void CreateWarehouseTransporterTutorial(Factory factory, TransporterView transporter)
    {
        // Has to come before Show, which sets up the view that points at this button.
        transporter.Button.GetOrAttach<ArrowFromBelow>();
        Show(
            new WarehouseTransporterTutorialController(Model(Records.WarehouseTransporterTutorialSavegame, factory), EventBus),
            new TutorialPlacement(transporter.Button) { Features = [transporter.Node], Button = transporter.Button });
    }

    public void CreateWarehouseManagerTutorial(Factory factory, ManagerView post)
    {
        var eventRecord = Tutorials.AllEventFactoryTutorialsSavegame.WarehouseManagerTutorialSavegame;
        // ManagerModel chooses the event record when the factory is an event factory and the
        // regular one otherwise, and sets no event override, so the player is taught to hire here
        // in both.
        var model = ManagerModel(Records.WarehouseManagerTutorialSavegame, eventRecord, factory);
        Show(new WarehouseManagerTutorialController(model, EventBus, post.Model), HiringAt(post));
    }

    public void CreateWarehouseLevelTutorial(Factory factory, Node levelButton, ManagerPoolController pool) => Show(
        new UnlockAfterWorkflowAutomatedTutorialController(Model(Records.WarehouseLevelTutorialSavegame, factory), EventBus, pool),
        TutorialPlacement.Revealing(levelButton, "WarehouseLevelTutorial"));

    /// <summary>A factory without the import has nothing to teach, and shows its imports from the start.</summary>
    public void CreateWarehouseImportsTutorial(Factory factory, Node imports, RecipeCategoryUnlockModel? copper, AbstractCurrencyModel cash)
    {
        // With null, neither model nor view is made, so no step ever takes hold of the imports
        // node and it stays as it is. Building the step anyway would tie the node to an unlock
        // that cannot happen.
        if (copper is not null)
        {
            var model = Model(Records.WarehouseImportsTutorialSavegame, factory);
            Show(new WarehouseImportsTutorialController(model, EventBus, copper, cash), TutorialPlacement.Revealing(imports));
        }
    }
}
