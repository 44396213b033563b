using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop;
using Tarnel.Game.Skills.Activation.Init;
using Tarnel.Game.Skills.Entries.Init;
using Tarnel.Game.Skills.LayoutAssistant;
using Tarnel.Game.Skills.LayoutAssistant.Init;
using Tarnel.Game.Skills.Tutorials.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the production assistant, and every way from the factory to the skills with the tutorials that reveal them.</summary>
public sealed class RecipeLayoutAssistantStep(
    RecipeLayoutAssistantFactory assistants,
    CameraMovementFactory camera,
    SkillActivationFactory yard,
    SkillTreeOpenFactory entries,
    SkillTutorialFactory tutorials,
    FeatureTutorialFactory featureTutorials) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var factory = new AssistedFactory(
            context.SlotsModel,
            context.SlotsController,
            context.RecipeSystem,
            context.RecipePool,
            context.Crew,
            context.CameraMovement.Controller);
        context.LayoutAssistant = assistants.CreateAssistant(
            context.LayoutAssistantSkill, factory, context.Recipes, context.LayoutAssistantPopup);
        camera.SetupRecipeLayoutSkillCameraMovement(context.CameraMovement.Controller, context.LayoutAssistantSkill.LevelModel);

        var redBell = yard.CreateBell(context.WorkFasterSkill, context.Factory, OpenWhereSkillsAreSold);
        var yellowBell = yard.CreateBell(context.RaisePricesSkill, context.Factory, OpenWhereSkillsAreSold);
        var assistant = yard.CreateAssistant(context.LayoutAssistant, context.Factory, OpenWhereSkillsAreSold);
        var (treeButton, bubble) = CreateTreeEntries(context);
        var mapButton = context.MapButton.Button;

        // The bar's Skills button waits with the bells, as the map's entries to the tree wait for the same step there. The assistant's
        // dormer stands in the yard from the start: until it is hired, a tap on it leads to the tree.
        Node?[] locked = [redBell.Node, yellowBell.Node, treeButton, context.StarterPackageBubble, context.ShopSkillPointsView.Node];
        var unlock = tutorials.CreateUnlockSkillTreeTutorial(
            context.Factory, context.CashModel, new TutorialPlacement(mapButton) { Features = locked });
        context.ShopView.BindCategoryToVisibility(IapShopSection.SkillPointsHeader, unlock.IsCompleted);
        context.ShopView.BindCategoryToVisibility(IapShopSection.SkillPoints, unlock.IsCompleted);
        tutorials.CreateBuySkillpointTutorial(context.SkillPointCashOffers, new TutorialPlacement(mapButton) { Features = [bubble] });
        tutorials.CreateUseFirstSkillTutorial(context.Factory, context.Skills, context.WorkFasterSkill, redBell.TutorialArrowParent);
        featureTutorials.CreateUseRecipeLayoutAssistantTutorialController(
            context.Factory, assistant.TutorialArrowParent, context.RecipeLayoutAssistantLevel, context.LayoutAssistant.Panel.Model);

        void OpenWhereSkillsAreSold()
        {
            if (!context.Factory.IsEventFactory())
            {
                context.SceneFacade.ToSkillTree();
            }
            else if (context.StarterPackage.Availability.IsAvailable.Value)
            {
                context.StarterPackage.Popup.Open();
            }
        }
    }

    private (Node? Button, Node? Bubble) CreateTreeEntries(FactoryBuildContext context)
    {
        // An event factory has skills of its own, and its cash buys no points.
        var offers = context.SkillPointCashOffers;
        if (!offers.TryGetValue(context.Factory, out var offer))
        {
            return default;
        }

        var button = entries.CreateSkillTreeButton(context.Hud.Slot(HudSlot.Skills), context.SceneFacade, context.Factory, offers.Values);
        return (button.Node, entries.CreateSkillPointBubbleView(context.SceneFacade, offer));
    }
}
