/*
 * Takes a barrier from its waiting state through its quests, the start, the unlocking and the skip
 * to its clearing, then shows the cooldown of its video button and a preview with unknown
 * products. The first game is restarted with edited quests to jump between states, so each part
 * builds on the save and the taps before it. The last two states need a later barrier or a richer
 * save and load a game afresh.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>A barrier in each of its states.</summary>
public sealed class BarrierTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("automated", save => save.Workstations(5, level: 5).SuperCash(500));
        LookAt(game, 1);
        camera.Shoot("barrier-waiting");

        game.Restart(save =>
        {
            save.Workstations(10, level: 50)
                .Recipes(9)
                .Skill(SkillsUtil.GetSkillId(Factory.GeneralFactory, FactorySpecificSkill.RecipeLayoutAssistant), 1);
            // The fifth and sixth quests, at indices 4 and 5, get different amounts, so the
            // picture has quests at different stages.
            var quests = save.Current.AllQuestsSavegameData.AllQuestSavegames;
            (quests[4].CurrentAmount, quests[5].CurrentAmount) = (double.MaxValue, 1e10);
            quests[5].HasFinishedOnceOwnershipSavegameData.IsPurchased = true;
        });
        LookAt(game, 2);
        camera.Shoot("barrier-quests");
        game.Tap("SkipQuest/Skip");
        // The skip may go through without asking, so the purchase is confirmed only if the dialog
        // is up.
        if (game.Shows("ConfirmPurchase"))
        {
            game.Tap("ConfirmPurchase/Buy");
        }

        camera.Shoot("quest-completed", afterSeconds: 0.5);

        // The range leaves out its end, so this fills the quests at indices 4 to 7, which lets the
        // barrier be started.
        game.Restart(save =>
            save.Current.AllQuestsSavegameData.AllQuestSavegames[4..8].ForEach(quest => quest.CurrentAmount = double.MaxValue));
        LookAt(game, 2);
        camera.Shoot("barrier-can-start");
        game.Tap("Barrier2/Start");
        camera.Shoot("barrier-unlocking", afterSeconds: 20);
        game.Tap("Barrier2/Skip");
        camera.Shoot("confirm-barrier-skip");
        game.Tap("ConfirmPurchase/Buy");
        camera.Shoot("barrier-can-unlock");
        game.Tap("Barrier2/Finish");
        camera.Shoot("barrier-clearing", afterSeconds: 0.3);

        // After a round of videos the button waits out its cooldown.
        game = camera.Load("mid-game", save => save.Workstations(20, level: 100)
            .Current.AllBarriersSavegameData.AllBarriers[3].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks);
        LookAt(game, 4);
        // The number of videos is not fixed here: the loop watches until the button no longer
        // shows.
        while (game.Shows("Barrier4/VideoButton"))
        {
            game.WatchVideo("Barrier4/VideoButton");
        }

        camera.Shoot("barrier-cooldown");

        // Further on, the preview shows products whose recipes are not yet bought, among them a plain box of a speaker.
        game = camera.Load("mid-game");
        LookAt(game, 2);
        camera.Shoot("barrier-waiting-unknown");
    }

    private static void LookAt(GameDriver game, int barrier) => game.ScrollTo($"Barrier{barrier}/Board");
}
