/*
 * Builds the market's steps for its transporter, its manager and its level button, each from a
 * saved record through a controller to a view made by Show. Only the manager step also runs in
 * event factories; the other two count as completed there.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Managers.Views;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Game.Guidance.Tutorials.Init;

/// <summary>Builds the steps that take place at the market.</summary>
public sealed class MarketTutorialFactory(SceneContext scene, TutorialFactory tutorials) : AbstractTutorialStepFactory(scene, tutorials)
{
    /// <summary>The cart waits right under the market's sign, so the arrow comes up the empty lane instead.</summary>
    public void CreateMarketTransporterTutorial(Factory factory, TransporterView transporter)
    {
        // Attached before Show, so it is already on the button when the step's view is set up.
        transporter.Button.GetOrAttach<ArrowFromBelow>();
        Show(
            new MarketTransporterTutorialController(Model(Records.MarketTransporterTutorialSavegame, factory), EventBus),
            new TutorialPlacement(transporter.Button) { Features = [transporter.Node], Button = transporter.Button });
    }

    public void CreateMarketManagerTutorial(Factory factory, ManagerView post, ManagerPoolController pool)
    {
        // Both records are passed on and ManagerModel picks one: in an event factory the event
        // record, otherwise the regular one, so hiring in one leaves the other's progress alone.
        var eventRecord = Tutorials.AllEventFactoryTutorialsSavegame.MarketManagerTutorialSavegame;
        var model = ManagerModel(Records.MarketManagerTutorialSavegame, eventRecord, factory);
        Show(new MarketManagerTutorialController(model, EventBus, post.Model, pool), HiringAt(post));
    }

    public void CreateMarketLevelTutorial(Factory factory, Node levelButton, ManagerPoolController pool) => Show(
        new UnlockAfterWorkflowAutomatedTutorialController(Model(Records.MarketLevelTutorialSavegame, factory), EventBus, pool),
        TutorialPlacement.Revealing(levelButton, "MarketLevelTutorial"));
}
