/*
 * Creates the factory's backdrop and workstation unlock views, then the idle cash model, the skill
 * tree panel, the boosts and the super workers with their chests. Most results go into the context
 * for other steps. It depends on the slots model and on the offers and models that
 * ChangeFactoryStep files by factory, so that step must run first.
 */
using Tarnel.Game.Economy.Boosts.Init;
using Tarnel.Game.Economy.OfflineEarnings.Init;
using Tarnel.Game.Presentation.FactoryVisuals.Init;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Skills.Announcements.Init;
using Tarnel.Game.SuperWorkers.Chests.Init;
using Tarnel.Game.SuperWorkers.Init;

namespace Tarnel.Game.Startup.Build.Surroundings;

/// <summary>Makes the backdrop, the consumable boosts and the super-worker cards.</summary>
public sealed class FactoryBackgroundStep(
    IdleFeatureFactory idle,
    ConsumableBoostsFactory boosts,
    FactoryVisualsFactory visuals,
    ChangeFactoryFactory changeFactory,
    SkillTreeUpdatePanelsFactory skillTreeAnnouncement,
    SuperWorkerFactory superWorkers,
    ChestFactory chests) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.Background = visuals.CreateFactoryBackground(context.Factory, context.SlotsModel);
        visuals.SetupRecipeWorkstationUnlockViews(context.SlotsModel, context.Factory);
        // Adding 1 gives the next factory in the enum. After the last one there is no entry, the
        // lookup returns null and the pattern fails; a factory that is coming soon fails it too.
        // In both cases the views that lead to the next factory are left out.
        if (context.ChangeFactoryModels.GetValueOrDefault(context.Factory + 1) is { IsComingSoon: false } next)
        {
            var ownership = context.FactoryOffers[next.ForFactory].Ownership;
            visuals.SetupFactoryWorkstationUnlockView(context.SlotsModel, context.Factory, next, ownership);
            changeFactory.SetupFactoryAvailableToBuyView(next, ownership);
        }


        context.IdleCashCollected = idle.CreateIdleCashCollectedModel();
        // Takes the collected idle cash from the model made just before, so the two lines cannot
        // change places.
        context.SkillTreeUpdatePanel =
            skillTreeAnnouncement.CreateSkillTreeUpdatePanel(
                context.Payload, context.IdleCashCollected.IdleCashCollected, context.SceneFacade);
        context.Boosts = boosts.CreateConsumableBoostBundles(context.Payload.AllConsumableBoostsSavegame);
        var crew = context.Payload.SuperWorkerFeatureSavegame;
        context.SuperWorkers = superWorkers.CreateSuperWorkers(crew);
        // Cards are distributed among the super workers just created, and both come from the same
        // savegame record.
        context.Chests = chests.CreateChestCardsDistribution(crew.ChestCardsDistributionSavegame, context.SuperWorkers);
    }
}
