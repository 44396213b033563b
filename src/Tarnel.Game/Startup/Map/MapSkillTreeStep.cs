using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills.Entries.Init;
using Tarnel.Game.Skills.Tutorials.Init;

namespace Tarnel.Game.Startup.Map;

/// <summary>Makes the map's two ways into the skill tree, with the tutorials that reveal them.</summary>
public sealed class MapSkillTreeStep(SkillTreeOpenFactory entries, SkillTutorialFactory skillTutorials, TutorialFactory tutorials)
    : IMapStep
{
    public void Run(MapBuildContext context)
    {
        var offers = context.SkillPointCashOffers;
        var (scenes, factory) = (context.SceneFacade, context.FocusedFactory);
        var button = entries.CreateSkillTreeButton(context.Hud.Slot(HudSlot.Skills), scenes, factory, offers.Values);
        var building = entries.CreateSkillTreeBuilding(context.Map.SkillTreeParent, scenes, factory, offers.Values);

        // Both ways in wait for the step and show with it, whichever of the two arrows the player sees.
        var revealed = new TutorialPlacement
        {
            Features = [button.Node, building.Node],
            Highlights = button.Button.GetHighlights("SkillTreeUnlock"),
        };
        var unlock = skillTutorials.CreateUnlockSkillTreeTutorial(
            context.ContextFactory,
            offers[Factory.GeneralFactory].CurrencyModel,
            revealed with { Parent = button.Button },
            revealed with { Parent = building.Button });
        skillTutorials.CreateBuySkillpointTutorial(offers, new(button.Button), new(building.Button));
        tutorials.CreateTutorialMapFocusController(unlock, context.Map.GetFactoryFocusAnchor(Factory.GeneralFactory), context.CameraFocus);
    }
}
