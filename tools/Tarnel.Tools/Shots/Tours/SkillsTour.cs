/*
 * Photographs the skills from four savegames: one with several skills learnt, a new player's, one
 * that reaches the assistant's pop-up from the yard, and one that shows the skill update. The save
 * edits decide what each panel can show, so skill levels and points there have to agree with the
 * shots that follow. The new player's part follows the tutorial arrows, waiting for each before it
 * is shot, while the others tap straight through.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The skill tree with its panels, and the skills that hang in the yard.</summary>
public sealed class SkillsTour : ITour
{
    public void Walk(Photographer camera)
    {
        // The levels serve the shots below: skill 1001 at 5 is the one shot as maxed out, and 1002
        // at 3 the one that can still be upgraded. The yard's shots come first, before the tree
        // covers it.
        var game = camera.Load(
            "mid-game", save => save.SkillPoints(4).Skill(1003, 1).Skill(1001, 5).Skill(1002, 3).Skill(1004, 2).Skill(1006, 1));
        game.Tap("RedBell/Activate");
        camera.Shoot("skills-yard");
        game.Tap("ProductionAssistant/Activate");
        camera.Shoot("skills-assistant");
        game.Escape();

        game.Tap("OpenSkillTreeButton/Open");
        camera.Shoot("skill-tree");
        game.Tap("Skill1002/Select");
        camera.Shoot("skill-tree-upgrade");
        game.Tap("Skill1001/Select");
        camera.Shoot("skill-tree-max");
        game.Tap("SkillTreeResetButton/Open");
        camera.Shoot("skill-tree-reset");
        game.Escape();
        game.Tap("SkillPointShopButton/Open");
        camera.Shoot("skill-point-shop");

        // A new player's first skill, with a point for sale too: the skill's arrows go first, and the shop's then comes to the bar
        // clear of the skill's panel that stands above it.
        game = camera.Load("new", save =>
        {
            var tutorials = save.FinishFirstSteps().Workstations(4, level: 10).Cash(1e12).SkillPoints(9).Payload.AllTutorialsSavegameData;
            // These steps are marked as done before the game starts, which leaves the arrows to
            // the first skill and then to the skill point shop.
            tutorials.UnlockSkillTreeTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.ChooseFactoryPanelSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.EnterMapOnceTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
        });
        game.Tap("OpenSkillTreeButton/Open");
        game.WaitForArrow("Skill1003/Select");
        camera.Shoot("skill-tree-first-node");
        game.Follow("Skill1003/Select");
        game.WaitForArrow("SkillUpgradePanel/Buy");
        camera.Shoot("skill-tree-first-unlock");
        game.Follow("SkillUpgradePanel/Buy");
        game.WaitForArrow("SkillPointShopButton/Open");
        camera.Shoot("skill-tree-first-shop", 1);

        game = camera.Load("automated", save => save.Cash(1e9).Skill(1003, 1));
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        camera.Shoot("skills-assistant-popup");

        // Leaving this reward unclaimed is what brings up the update panel, as the first shot is
        // taken without any tap.
        game = camera.Load(
            "mid-game",
            save => save.SkillPoints(25).Payload.RegularRewardSavegameData.SkillPointsUpdateOwnershipSavegameData.IsPurchased = false);
        camera.Shoot("skill-tree-update");
        game.Tap("SkillTreeUpdatePanel/GoToSkillTree");
        camera.Shoot("skill-points-update");
    }
}
