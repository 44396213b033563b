/*
 * Adds prestige to the factory; SalesModifiersStep runs it in the middle of its own work. The
 * trophy boost has to join SaleModifierModels here, before that step makes the calculation from
 * the list. The skills must already exist.
 */
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Prestige.Gates.Init;
using Tarnel.Game.Prestige.Resets.Init;

namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes the factory's prestige and trophies, and the button that leads to them.</summary>
public sealed class PrestigeSetup(PrestigeFactory prestigeFactory, PrestigeGuideFactory guide) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.Prestige = prestigeFactory.CreatePrestige(context.FactorySavegame, context.Skills);
        context.SaleModifierModels.Add(context.Prestige.Trophies.SalesModifierTotalTrophyBoost);
        prestigeFactory.SetupPrestigeSuccessfulView(context.Prestige.Model);

        var button = prestigeFactory.SetupOpenPrestigeView(context.Hud.Slot(HudSlot.Prestige), context.Prestige, context.SceneFacade);
        // The first tutorial list gets a copy of this placement with the button as its feature;
        // the other three use it unchanged.
        var arrow = new TutorialPlacement(button.TutorialArrowParent);
        guide.CreatePrestigeTutorials(
            context.Payload, context.Prestige, new([arrow with { Features = [button.Node] }], [arrow], [arrow], [arrow]));
    }
}
