/*
 * Builds one rich save from the automated one and shoots four pictures from it in a single run:
 * the factory, a level-up panel, the map and the skill tree. All edits happen while the save
 * loads, in BuildUp, LearnSkills and TakeGifts. Walk then only moves between screens, so each
 * picture depends on the taps and waits before it.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The pictures of the README, which <c>docs/screenshots</c> holds at a width of 540.</summary>
public sealed class ReadmeTour : ITour
{
    /// <summary>
    /// Paired by position with the workstations in the save: the first entry makes the first floor
    /// produce toasters at level 78.
    /// </summary>
    private static readonly (Resource Product, SuperWorker Worker, int Level)[] TopFloors =
    [
        (Resource.Toaster, SuperWorker.F1_C_Toaster, 78),
        (Resource.MP3, SuperWorker.F1_C_MP3Player, 54),
        (Resource.CoffeeMachine, SuperWorker.F1_R_Phone, 46),
        (Resource.Can, SuperWorker.F1_C_Can, 32),
    ];

    public void Walk(Photographer camera)
    {
        var game = camera.Load("automated", save =>
        {
            // Comes first because it leaves the general factory open, and TakeGifts marks the
            // starter package on the current factory.
            BuildUp(save);
            LearnSkills(save);
            TakeGifts(save);
        });
        camera.Shoot("readme-factory", afterSeconds: 41);
        game.Tap("Warehouse/Level");
        game.Wait(0.4);
        game.Tap("LevelUpPanel/Times10");
        camera.Shoot("readme-level-up");
        game.Escape();
        game.Wait(0.4);
        game.Tap("MapButton/Open");
        game.Wait(1);
        game.Wheel(-2.5f);
        // Lowering y by 510 pixels moves the view towards the top of the map, as in MapTour. The
        // zoom is set before the drag, since it decides how much of the map that distance covers.
        game.Drag(new Vector2(60, 1300), new Vector2(60, 790));
        camera.Shoot("readme-map", afterSeconds: 2);
        game.Tap("OpenSkillTreeButton/Open");
        game.Wait(1);
        game.Wheel(-3);
        camera.Shoot("readme-skill-tree", afterSeconds: 1);
    }

    private static void BuildUp(SaveEditor save)
    {
        save.Open(Factory.AutomotiveFactory).Workstations(12, level: 50).Buildings(120).Managers().Cash(2e16);
        save.Open(Factory.GeneralFactory).Workstations(8, level: 5).Buildings(137).Managers().Recipes(7).OneRecipeAFloor();
        save.Cash(8.4e8).SuperCash(340).Current.MarketSavegameData.LevelSavegameData.Level = 128;
        // Zip stops at the shorter list, so only the first four floors are changed here, and the
        // ones after them keep the level 5 and the recipes set above.
        foreach (var (workstation, floor) in save.Current.SlotsSavegameData.WorkstationsSavegameData.Zip(TopFloors))
        {
            (workstation.ActiveRecipeSavegameData.RecipeOutputResource, workstation.LevelSavegameData.Level) = (floor.Product, floor.Level);
            save.Worker(floor.Worker, level: 2).Staff(workstation.Slot, floor.Worker);
        }
    }

    /// <summary>
    /// No tap in the tour learns a skill, so what the skill tree picture shows as learned comes
    /// from these calls.
    /// </summary>
    private static void LearnSkills(SaveEditor save)
    {
        save.SkillPoints(7).Skill(1003, 1).Skill(1001, 5).Skill(1002, 3).Skill(1004, 2).Skill(1005, 4).Skill(1006, 1).Skill(1007, 2);
        save.Skill(2001, 2).Skill(2002, 1).Skill(2003, 1).Skill(2004, 3).Skill(2005, 2);
    }

    /// <summary>Whatever waits to be collected puts a bubble over the lane.</summary>
    private static void TakeGifts(SaveEditor save)
    {
        var gifts = save.Payload.RegularRewardSavegameData;
        // Two hours from the save's own clock outlasts the tour, which waits about a minute in
        // all, so neither timed gift comes due before the last picture.
        var later = save.UtcNow.AddHours(2).Ticks;
        gifts.FreeSuperCashTimedSavegameData.ExpirationTimeInTicks = gifts.FreeChestTimedSavegameData.ExpirationTimeInTicks = later;
        gifts.LikeUsOnFacebookRewardSavegameData.IsPurchased = gifts.LikeUsOnFacebookPanelOpenedSavegameData.IsPurchased = true;
        (save.Payload.DailyRewardsSavegameData.Day, save.Payload.DailyRewardsSavegameData.ClaimedAtTicks) = (3, save.UtcNow.Ticks);
        save.Current.StarterPackageOwnershipSavegameData.IsPurchased = true;
    }
}
