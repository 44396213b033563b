/*
 * Plays the chest shop from the player's side: a game is loaded from a prepared save, panels are
 * tapped by node name, and both the screen and the savegame behind it are checked. Card results
 * are read in two places, from the reward panel through ShownCards and from the payload through
 * CardsOf and AllCards, so a chest that shows cards without crediting them is noticed. Some tests
 * buy through the shop; others put chests straight into the reward panel's queue to examine order,
 * timing and layout. The expected cards are fixed, so they hold only for the given save and the
 * given order of openings.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Startup.Installers;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Game.SuperWorkers.Chests.Views;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

public sealed class ChestJourney
{
    private const string Continue = "ChestRewardPanel/Continue";

    /// <summary>
    /// Read from the same tables the game uses, so a changed cooldown moves the expected label and
    /// the absence below along with it.
    /// </summary>
    private static readonly int FreeChestWait = GameTables.Shared.ChestParams.ValueOf("FreeChestCooldown");

    [Fact]
    public void The_eighth_slot_leads_to_the_free_chest_whose_cards_and_wait_survive_a_restart()
    {
        // Both tutorials are set back to their beginning, because the guiding arrows followed
        // below appear only while these are still to be done. The save owns seven workstations,
        // which makes the purchase below the eighth.
        using var game = TestGame.Load("automated", save =>
        {
            var tutorials = save.Workstations(7, 20).Managers().Cash(1e30).Payload.AllTutorialsSavegameData;
            tutorials.ChestClaimedOnceTutorialSavegameData.TutorialState =
                tutorials.HasAssignedSuperWorkerTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.Tap("ShopButton/Open");
        // Counts can't be negative, so a sum of zero means that neither the free chest nor a
        // worker seat is there before the eighth slot.
        Assert.Equal(0, game.Count("SmallFreeChest") + game.Count("SuperWorker"));
        game.Escape();

        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Follow("ShopButton/Open", "SmallFreeChest/Buy");
        game.Wait(2);
        Assert.Equal([(SuperWorker.F1_C_Toaster, "+5", true), (SuperWorker.F1_C_MP3Player, "+3", true)], ShownCards(game));
        game.Tap(Continue);
        game.WaitFor("SmallFreeChest/Wait");
        game.Wait(1);
        // Five seconds of the wait are gone by now, three of them in the two explicit waits since
        // the chest was bought. A changed wait or an extra tap above shifts this text.
        Assert.Equal(LocalizationService.Time(FreeChestWait - 5), game.TextOf("SmallFreeChest/Wait"));

        game.Restart();
        // The restart reads the savegame back, so the five cards and the missing free chest button
        // show that both the credit and the running wait were stored.
        Assert.Equal(5, CardsOf(game, SuperWorker.F1_C_Toaster));
        Assert.False(game.Shows("FreeChest/Open"));
        game.Follow("Workstation1/SuperWorker", "F1_C_ToasterEntry/TutorialArrowParent");
        game.Escape();
        game.Follow("MapButton/Open", "OpenSuperWorkerScreen/Open", "F1_C_Toaster/TutorialParent", "LevelUp/TutorialParent");
        Assert.Empty(game.ArrowTargets);

        game.Away(TimeSpan.FromSeconds(FreeChestWait));
        game.Escape();
        game.Tap("FreeChest/Open");
        game.Tap("SmallFreeChest/Buy");
        game.Wait(2);
        // This opening again holds eight cards, 4 + 2 + 2 after 5 + 3, but spread over three
        // workers.
        Assert.Equal(["+4", "+2", "+2"], ShownCards(game).Select(card => card.Amount));
        Assert.Equal(SuperWorker.F1_C_Can, ShownCards(game)[0].Worker);
    }

    [Fact]
    public void A_chest_costs_its_price_after_a_yes_and_without_the_price_the_player_is_told()
    {
        var medium = GameTables.Shared.Chests[(int)ChestType.Medium];
        // The purse holds exactly one chest's price: the first purchase leaves 0, and the second
        // has to end in the notice.
        using var game = TestGame.Load("automated", save => save.SuperCash(medium.SuperCashCost));
        OpenShopAt(game, "MediumChest/Buy");

        game.Tap("MediumChest/Buy");
        // The first tap only brings up the question; no card may be credited before it is
        // answered.
        Assert.Equal(0, AllCards(game));
        game.Tap("ConfirmPurchase/Buy");
        // This tap comes without waiting for the labels and must not close the panel, which still
        // shows them a second later. Only the next tap puts it away.
        game.Tap(Continue);
        game.Wait(1);
        Assert.True(game.Shows("ChestRewardPanel/Labels"));
        game.Tap(Continue);
        Assert.Equal((0, medium.CardAmount), (game.SuperCash, AllCards(game)));

        game.Tap("MediumChest/Buy");
        Assert.True(game.Shows("NeedMoreSupercash"));
    }

    /// <summary>
    /// The thunder chest stands larger and without rays; the small chests promise nothing, the bigger ones their rarities.
    /// </summary>
    [Fact]
    public void Each_chest_tile_shows_its_own_picture_and_promises()
    {
        using var game = TestGame.Load("automated");
        game.Tap("ShopButton/Open");
        var chests = GameTables.Shared.Chests;
        var rare = (ChestType type) => LocalizationService.XRareCards(chests[(int)type].GuaranteedRare);
        (string Tile, bool Rays, bool Icon, bool BigIcon, string Promises)[] tiles =
        [
            ("ThunderChest", false, false, true,
                $"{LocalizationService.ThunderCardSingular()}\n{LocalizationService.IncreasedChanceForRareCards()}"),
            ("LargeChest", true, true, false, $"{rare(ChestType.Large)}\n{LocalizationService.IncreasedChanceForEpicCards()}"),
            ("MediumChest", true, true, false, rare(ChestType.Medium)),
            ("SmallChest", true, true, false, ""),
        ];

        // The actual values are gathered in the same tuple shape and order as the expected ones,
        // so one comparison covers every tile. A tile without a Contents label reads as an empty
        // promise, which is what the small chest expects.
        Assert.Equal(tiles, tiles.Select(tile => (
            tile.Tile,
            IsOn($"{tile.Tile}/Rays"),
            IsOn($"{tile.Tile}/Icon"),
            IsOn($"{tile.Tile}/BigIcon"),
            game.Count($"{tile.Tile}/Contents") == 0 ? "" : ((Label)game.Find($"{tile.Tile}/Contents")).Text)));

        // Count is asked first, so a picture that doesn't exist on a tile counts as off.
        bool IsOn(string name) => game.Count(name) > 0 && game.Find(name).IsActiveInHierarchy;
    }

    [Fact]
    public void The_thunder_chest_is_sold_once_and_only_online()
    {
        using var game = TestGame.Load("automated");
        OpenShopAt(game, "ThunderChest/Buy");
        game.Services.Offline = true;
        // The shop takes the tile away and brings it back in its own time while it stays open,
        // hence a wait with a limit and no immediate check.
        game.WaitUntil(() => game.Count("ThunderChest") == 0, TimeSpan.FromMinutes(1));
        game.Services.Offline = false;
        game.WaitUntil(() => game.Count("ThunderChest") == 1, TimeSpan.FromMinutes(1));

        game.ScrollTo("ThunderChest/Buy");
        game.Tap("ThunderChest/Buy");
        game.Tap("LocalStore/Buy");
        game.Wait(3);
        Assert.Equal((SuperWorker.F0_E_Thor, "+1", true), ShownCards(game)[^1]);
        // CardsOf needs a record for the worker even when it holds no cards. The total shows that
        // the chest handed out its full table amount, with none for this worker.
        Assert.Equal(
            (0, GameTables.Shared.Chests[(int)ChestType.Thunder].CardAmount),
            (CardsOf(game, SuperWorker.F0_E_SpeedsterGirl), AllCards(game)));

        game.Restart();
        OpenShopAt(game, "LargeChest/Buy");
        Assert.Equal(0, game.Count("ThunderChest"));
    }

    [Fact]
    public void A_migrated_savegame_buys_the_thunder_chest_and_puts_its_worker_to_use()
    {
        using var game = TestGame.Load(PreparedSaves.Migrated);
        game.Restart(save => save.FinishTutorials().Open(Factory.GeneralFactory)
            .Payload.RegularRewardSavegameData.SkillPointsUpdateOwnershipSavegameData.IsPurchased = true);
        // An unknown number of panels may lie over the factory after the start. Each round claims
        // or closes one, and the loop ends as soon as the shop can be reached, or after five
        // rounds.
        for (var panels = 0; panels < 5 && !game.CanTap("ShopButton/Open"); panels++)
        {
            (game.CanTap("=Claim") ? () => game.Tap("=Claim") : (Action)game.Escape)();
            game.Wait(2);
        }

        OpenShopAt(game, "ThunderChest/Buy");
        game.Tap("ThunderChest/Buy");
        game.Tap("LocalStore/Buy");
        game.WaitFor("ChestRewardPanel/Labels");
        game.Tap(Continue);
        game.Escape();
        game.Tap("Workstation1/SuperWorker");
        game.Tap("F0_E_ThorEntry/Assign");
        game.Escape();
        game.Tap("Workstation1/SuperWorkerActivation/Activate");

        Assert.True(game.Shows("Workstation1/SuperWorkerActivation/Timer"));
    }

    [Fact]
    public void Chests_that_come_together_are_credited_at_once_and_shown_newest_first_each_with_its_own_cards()
    {
        using var game = TestGame.Load("automated", save => save.Worker(SuperWorker.F1_C_Toaster, level: 1, cards: 1));
        // The workstation serves only as a way into the scene. Single demands exactly one reward
        // panel below the scene's root.
        var chests = game.Find("Workstation1").Scene!.Root.GetComponentsInChildren<ChestRewardPanelView>().Single().Controller;

        chests.EnqueueChest(ChestType.Small);
        chests.EnqueueChest(ChestType.SmallFree);
        // Checked before the panel is awaited, so the credit can't depend on the showing: 1 card
        // from the save + 8 from each chest = 17.
        Assert.Equal(17, AllCards(game));
        game.WaitFor("ChestRewardPanel");
        Assert.Equal(3, ShownCards(game).Count);
        // Continue moves on to the next chest only once the labels stand, so they are awaited
        // before the tap.
        game.WaitFor("ChestRewardPanel/Labels");

        game.Tap(Continue);
        game.Wait(2);
        // The small chest was queued first and comes last. The toaster was owned from the start
        // and bears no badge; the other worker does.
        Assert.Equal([(SuperWorker.F1_C_Toaster, "+5", false), (SuperWorker.F1_C_MP3Player, "+3", true)], ShownCards(game));
        Assert.Equal(Vector2.One, game.Find("ChestRewardPanel/F1_C_Toaster").Scale);

        game.Tap(Continue);
        game.Wait(1);
        Assert.False(game.Shows("ChestRewardPanel"));
    }

    [Fact]
    public void A_chests_cards_punch_in_from_a_fifth_of_a_second_one_every_seventy_milliseconds_and_its_labels_come_at_half_a_second()
    {
        using var game = TestGame.Load("automated");
        var chests = game.Find("Workstation1").Scene!.Root.GetComponentsInChildren<ChestRewardPanelView>().Single().Controller;
        chests.EnqueueChest(ChestType.Small);
        game.WaitFor("ChestRewardPanel");
        var cards = ShownCards(game).Select(card => game.Find($"ChestRewardPanel/{card.Worker}")).ToList();
        var grows = new double?[cards.Count];
        var (labels, peak) = ((double?)null, 0f);
        // Samples 31 frames, from 0 to 1 second at 30 frames a second. Each frame is looked at
        // before the game steps on, so frame 0 is the moment the panel was found.
        for (var frame = 0; frame <= 30; frame++, game.Step())
        {
            var seconds = frame / 30.0;
            for (var card = 0; card < cards.Count; card++)
            {
                // Keeps the first time a card has any width; later frames leave it alone.
                grows[card] ??= cards[card].Scale.X > 0 ? seconds : null;
            }

            labels ??= game.Shows("ChestRewardPanel/Labels") ? seconds : null;
            peak = Math.Max(peak, cards[0].Scale.X);
        }

        Assert.Equal(2, cards.Count);
        // Starts are expected at 0.2 and 0.27 seconds. The leeway of 0.04 is a little more than
        // one frame: a card due at 0.27 and first seen in frame 9, at 0.3, is 0.03 late and
        // passes. A card that never grew has no value and fails.
        Assert.All(grows.Select((start, card) => start - (0.2 + (0.07 * card))), late => Assert.InRange(late!.Value, -0.04, 0.04));
        Assert.InRange(labels!.Value - 0.5, -0.04, 0.04);
        // The first card must overshoot its size by about a third before it settles at one.
        Assert.InRange(peak, 1.3f, 1.4f);
        Assert.Equal(Vector2.One, cards[0].Scale);
    }

    /// <summary>A new worker's badge rises above its card; on a second line of cards it must not reach the card above.</summary>
    [Theory]
    [InlineData(ChestType.Medium)]
    [InlineData(ChestType.Thunder)]
    public void A_new_workers_badge_stands_clear_of_the_cards_around_it(ChestType type)
    {
        using var game = TestGame.Load("automated");
        var chests = game.Find("Workstation1").Scene!.Root.GetComponentsInChildren<ChestRewardPanelView>().Single().Controller;
        chests.EnqueueChest(type);
        game.WaitFor("ChestRewardPanel/Labels");
        game.Wait(2);

        var cards = ShownCards(game).Select(card => card.Worker).ToList();
        Assert.True(cards.Count > 3, "The chest fills two lines.");
        var badges = cards.Where(card => game.Count($"ChestRewardPanel/{card}/NewBadge") > 0).ToList();
        // Without this check a chest with no new worker would pass, as the loop below would have
        // nothing to look at.
        Assert.NotEmpty(badges);
        foreach (var badge in badges)
        {
            var room = game.Find($"ChestRewardPanel/{badge}/NewBadge").ScreenRect.Expand(12);
            Assert.All(
                cards.Where(card => card != badge),
                card => Assert.False(room.Overlaps(game.Find($"ChestRewardPanel/{card}").ScreenRect), $"{badge}'s badge touches {card}."));
        }
    }

    private static void OpenShopAt(TestGame game, string tile)
    {
        game.Tap("ShopButton/Open");
        game.ScrollTo(tile);
    }

    private static double CardsOf(TestGame game, SuperWorker worker) =>
        game.PayloadData.SuperWorkerFeatureSavegameData.SuperWorkerCardSavegameData
            .Single(cards => cards.SuperWorker == worker).CurrencySavegameData.Amount;

    private static double AllCards(TestGame game) =>
        game.PayloadData.SuperWorkerFeatureSavegameData.SuperWorkerCardSavegameData.Sum(cards => cards.CurrencySavegameData.Amount);

    /// <summary>
    /// Reads the active cards in the order of the hand's children, which callers rely on when they
    /// take the first or last one. Each child's name must be the name of a worker, or the parsing
    /// throws.
    /// </summary>
    private static List<(SuperWorker Worker, string Amount, bool IsNew)> ShownCards(TestGame game) =>
    [
        .. game.Find("ChestRewardPanel/Hand").Children.Where(card => card.IsActive).Select(card => (
            Enum.Parse<SuperWorker>(card.Name!),
            game.TextOf($"ChestRewardPanel/{card.Name}/Received"),
            game.Count($"ChestRewardPanel/{card.Name}/NewBadge") > 0)),
    ];
}
