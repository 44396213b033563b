using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills.Controllers;
using Tarnel.Game.Skills.PointShop;
using Tarnel.Game.Skills.Tree.Views;

namespace Tarnel.Game.Skills.Tutorials.Init;

/// <summary>Makes the four steps that lead into the skills: reach the tree, buy a point, unlock a skill, ring the bell.</summary>
public sealed class SkillTutorialFactory(SceneContext scene, TutorialFactory tutorials, FactoryImporter factoryData)
    : AbstractTutorialStepFactory(scene, tutorials)
{
    public TutorialModel CreateUnlockSkillTreeTutorial(Factory factory, AbstractCurrencyModel cash, params TutorialPlacement[] placements)
    {
        var model = Model(Records.UnlockSkillTreeTutorialSavegame, factory);
        Show(new UnlockSkillTreeTutorialController(model, EventBus, cash, factoryData.GetSkillTreeUnlockCashAmount()), placements);
        return model;
    }

    /// <summary>Always about the first factory's offer, wherever the player is.</summary>
    public void CreateBuySkillpointTutorial(IReadOnlyDictionary<Factory, CashSkillPointOffer> offers, params TutorialPlacement[] placements)
    {
        var offer = offers[Factory.GeneralFactory];
        var model = Model(Records.BuySkillpointTutorialSavegame, offer.Factory);
        var previous = Model(Records.UnlockSkillTreeTutorialSavegame, offer.Factory);
        Show(new BuySkillpointTutorialController(model, EventBus, previous, offer), placements);
    }

    public void CreateUnlockFirstSkillTutorial(Factory factory, SkillNodeView node, SkillUpgradePanelView panel)
    {
        CreateStep(panel.TutorialArrowParent, node.IsSelected);
        CreateStep(node.TutorialArrowParent, node.IsSelected.Select(isSelected => !isSelected));

        void CreateStep(Node target, IObservable<bool> hasTurn)
        {
            var model = Model(Records.UnlockFirstSkillTutorialSavegame, factory);
            // Drawn over the shop's arrow: a player who has chosen the node is shown its button next, not sent off to the shop.
            Show(
                new UnlockFirstSkillTutorialController(model, EventBus, node.Skill.LevelModel, hasTurn),
                new TutorialPlacement(target) { IsOnTop = true });
        }
    }

    public void CreateUseFirstSkillTutorial(Factory factory, SkillSet skills, TimedSkillController redBell, Node button)
    {
        var model = Model(Records.UseFirstSkillTutorialSavegame, factory);
        // The open factory's own bell. Watching the first factory's would raise the arrow, in any other factory, over a bell that
        // the player does not own there: its tap leads to the skill tree and can never end the tutorial.
        var firstBell = skills[factory, FactorySpecificSkill.WorkFaster];
        Show(
            new UseFirstSkillTutorialController(model, EventBus, firstBell.LevelModel, redBell.CooldownTimer),
            new TutorialPlacement(button));
    }
}
