/*
 * Builds the current factory's barriers from its savegame and stores them in the context, then
 * gives each one its trophy factor, skill effects and views. One checkout serves the barriers and
 * their quests, and one trophy offer availability serves the shop and the barrier views. Skills,
 * trophies, the shop view and the research catalog are read from the context straight away, so the
 * steps that fill them, RecipesStep for the catalog, must run first.
 */
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Guidance.Barriers.Init;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Recipes.Upgrades.Init;
using Tarnel.Game.Shop.Availability.Init;
using Tarnel.Game.Shop.Offers.Init;
using Tarnel.Game.Skills.Effects.Init;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Game.Startup.Build.Research;

/// <summary>Makes the barriers with their quests and offer.</summary>
public sealed class BarriersStep(
    BarriersFactory barriers,
    BarrierViewFactory views,
    SkillEffectFactory skillEffects,
    TutorialFactory tutorials,
    ShopOffersFactory offers,
    IapPackageAvailabilityFactory availability,
    RecipeUpgradeViewFactory researchViews) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var checkout = new SuperCashCheckout(context.SuperCashExchange, context.Confirmation, context.NeedMoreSuperCash);
        context.Barriers = barriers.CreateBarriers(context.Factory, context.FactorySavegame, checkout);
        // Each barrier gives a sequence that is true while its state is Unlocking. The
        // availability receives the sequences rather than a snapshot, so it can follow a barrier
        // that starts unlocking later.
        var trophyOffer = availability.CreateBarrierTrophyOfferAvailability(
            context.Barriers.Bundles.Select(barrier => barrier.Model.BarrierState.Select(state => state == BarrierState.Unlocking)),
            tutorials.CreateTutorialModel(tutorials.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame, context.Factory),
            context.FactorySavegame);
        offers.SetupBarrierTrophyOffer(context.ShopView, context.Factory, trophyOffer);

        var surroundings = CreateSurroundings(context, checkout);
        // Unlike the other trophies, this one acts through its level-0 effect even while it is not owned.
        var barrierTrophy = context.Prestige.Trophies.All[Trophy.BarrierReduction].Model.SecondaryFactor;
        foreach (var barrier in context.Barriers.Bundles)
        {
            barriers.ApplyTrophy(barrier, barrierTrophy);
            skillEffects.CreateBarrierTimeReductionSkillEffectController(context.Skills, barrier.BarrierDurationModel);
            skillEffects.CreateBarrierTimeSkipExtensionSkillEffectController(context.Skills, barrier.TimeReductionRewardBundle.Controller);
            views.CreateBarrierViews(barrier, surroundings, trophyOffer, context.SceneFacade);
        }

        // Comes after the loop and takes all bundles together, because progress spans the barriers
        // instead of belonging to one.
        barriers.CreateBarriersProgressController(context.Factory, context.Barriers.Bundles);
    }

    /// <summary>
    /// The lambdas read the context when they are called, not when this object is made. ProductOf
    /// finds the recipe whose output is the quest's resource; Single throws if none or several
    /// match, so a quest may only ask for a resource that exactly one recipe of this factory makes.
    /// </summary>
    private QuestSurroundings CreateSurroundings(FactoryBuildContext context, SuperCashCheckout checkout) => new(
        context.Factory,
        checkout,
        ProductOf: quest => new(
            quest,
            context.Recipes.Single(recipe => recipe.Model.Output == quest.Resource).Ownership,
            context.RecipeUpgradeModels[quest.Resource]),
        // As the recipe chooser's research buttons: the product is focused first, and the list opens with the panel sound.
        LeadsToResearch: (button, product) =>
            researchViews.SetupOpenButton(button, product, context.ResearchFocus.Controller, context.ResearchLab.Panel),
        context.ResearchCatalog,
        context.RecipeLayoutAssistantLevel,
        OpenAssistant: product =>
        {
            // The product is set before the popup opens, so that the popup already has its
            // resource when it appears.
            context.LayoutAssistant.SetOutputResourceToAssign(product);
            context.LayoutAssistantPopup.Open();
        });
}
