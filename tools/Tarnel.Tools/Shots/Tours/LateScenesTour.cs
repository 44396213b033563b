using Tarnel.Game.Framework.Tables;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// The full-screen scenes of a player who has found, bought and researched everything, with figures as long as the game shows:
/// the shop from its first card to its last, the chests and the thunder chest opened with a heap of super cash, the super workers'
/// cards at their last level, but for one that counts a heap of cards against the next, and the seat of a workstation among them,
/// the skill tree from its foot to its top with its reset and its shop, the prestige screen with every trophy, the achievements and
/// the leaderboard. Its pictures are named <c>late-scenes-...</c>.
/// </summary>
public sealed class LateScenesTour : ITour
{
    /// <summary>About a card's height of the shop's list, so that each picture shows what the one before ended on.</summary>
    private const float Step = -5;

    private const float Notches = 400;

    public void Walk(Photographer camera)
    {
        // The thunder chest is still on offer, to be opened for a crew that needs no more cards. The super cash has eleven digits,
        // which in full would shrink below what the smallest window reads beside the widest cash. One worker was left a level short
        // of the last while his cards piled up, so that his card counts them against the few that the level takes.
        var unraised = SuperWorkerBundle.HighestLevel(GameTables.Shared.CardLevels.Count) - 1;
        var game = camera.Load("late-game", save => save.Prestiged(9.99e245).Networth(9.99e245).Cash(9.99e245).SuperCash(99_999_999_999)
            .SkillPoints(9.99e245).Everything().Worker(SuperWorker.F1_R_Phone, unraised, cards: 9_999).StaffEveryone().FinishTutorials()
            .Payload.HasBoughtThunderChestOfferSavegameData.IsPurchased = false);
        game.Wait(1);
        Shop(camera, game);
        Workers(camera, game);
        Skills(camera, game);
        Trophies(camera, game);
    }

    private static void Shoot(Photographer camera, string name) => camera.Shoot(name, afterSeconds: 1);

    private static void Shop(Photographer camera, GameDriver game)
    {
        game.Tap("ShopButton/Open");
        game.Wait(1);
        for (var page = 1; page <= 8; page++)
        {
            Shoot(camera, $"late-scenes-shop-{page}");
            game.Wheel(Step, new Vector2(540, 900));
        }

        // A chest opened for a crew at its last level: its cards go to workers who need none.
        foreach (var (chest, picture) in (ReadOnlySpan<(string, string)>)[("LargeChest", "gold"), ("SmallChest", "wooden")])
        {
            game.ScrollTo($"{chest}/Buy");
            game.Tap($"{chest}/Buy");
            Shoot(camera, $"late-scenes-confirm-{picture}");
            game.Tap("ConfirmPurchase/Buy");
            game.Wait(2.5);
            Shoot(camera, $"late-scenes-chest-{picture}");
            game.Tap("ChestRewardPanel/Continue");
            game.Wait(1);
        }

        game.ScrollTo("ThunderChest/Buy");
        game.Tap("ThunderChest/Buy");
        game.WaitFor("LocalStore/Buy");
        game.Tap("LocalStore/Buy");
        game.Wait(3);
        Shoot(camera, "late-scenes-chest-thunder");
        game.Tap("ChestRewardPanel/Continue");
        game.Wait(1);
        Shoot(camera, "late-scenes-after-chests");
        game.Escape();
        game.Wait(0.5);
    }

    private static void Workers(Photographer camera, GameDriver game)
    {
        game.Tap("Workstation1/SuperWorker");
        Shoot(camera, "late-scenes-assignment");
        game.Escape();
        game.Wait(0.5);
        game.Tap("MapButton/Open");
        game.Wait(1);
        game.ScrollTo("OpenSuperWorkerScreen/Open");
        game.Tap("OpenSuperWorkerScreen/Open");
        for (var page = 1; page <= 5; page++)
        {
            Shoot(camera, $"late-scenes-workers-{page}");
            game.Wheel(Step);
        }

        game.Wheel(Notches);
        game.Wait(1);
        game.Tap("SuperWorkerPanel/F0_E_Thor/Open");
        Shoot(camera, "late-scenes-worker-card");
        game.Tap("SuperWorkerUpgradePanel/Close");
        game.Wait(0.5);
        game.Escape();
        game.Wait(1);
        game.Tap("MapClose/Close");
        game.Wait(1);
    }

    private static void Skills(Photographer camera, GameDriver game)
    {
        game.Tap("OpenSkillTreeButton/Open");
        game.Wait(1);
        for (var page = 1; page <= 4; page++)
        {
            Shoot(camera, $"late-scenes-skills-{page}");
            game.Drag(new Vector2(540, 1400), new Vector2(540, 700));
        }

        Opened(camera, game, "SkillTreeResetButton/Open", "late-scenes-skill-reset");
        Opened(camera, game, "SkillPointShopButton/Open", "late-scenes-skill-shop");
        game.Escape();
        game.Wait(1);
    }

    private static void Trophies(Photographer camera, GameDriver game)
    {
        game.Tap("OpenPrestige/Open");
        game.Wait(1);
        Shoot(camera, "late-scenes-prestige");
        Opened(camera, game, "PrestigeSection/Info", "late-scenes-prestige-info");
        game.Escape();
        game.Wait(1);
        game.Tap("SettingsButton/Open");
        game.Tap("SettingsPanel/Achievements");
        Shoot(camera, "late-scenes-achievements");
        game.Wheel(-Notches, new Vector2(540, 900));
        Shoot(camera, "late-scenes-achievements-end");
        game.Escape();
        game.Wait(0.5);
        game.Tap("SettingsButton/Open");
        game.Tap("SettingsPanel/Leaderboard");
        game.Wait(2);
        Shoot(camera, "late-scenes-leaderboard");
    }

    private static void Opened(Photographer camera, GameDriver game, string button, string picture)
    {
        game.Tap(button);
        Shoot(camera, picture);
        game.Escape();
        game.Wait(0.5);
    }
}
