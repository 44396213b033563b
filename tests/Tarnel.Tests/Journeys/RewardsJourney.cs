/*
 * Plays through the ways the game gives super cash, boosts and chests away, and through its
 * request for a rating, by tapping named parts of the screen and reading back texts, balances and
 * saved data. Each test starts its own game from the "automated" save, edited first so that the
 * expected end state is exact, and disposes of it at the end. The tests share only read-only
 * amounts taken from the game's tables. Time passes through the game's own clock with Wait and
 * Away, and Restart shows what outlives a session. The private helpers at the end hold the tap
 * sequences that several tests need, and they expect the game to be on the screen where their
 * first tap exists.
 */
using System.Diagnostics;
using Tarnel.Engine.Input;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Coupons;
using Tarnel.Game.Shop.Coupons.Events;
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Platform;
using Tarnel.Platform.Crashes;
using Tarnel.Platform.Push;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

public sealed class RewardsJourney
{
    private const string Video = "VideoSuperCashCard/VideoButton";

    /// <summary>
    /// The expected balances come from the same tables the game reads, so a change of amounts there
    /// does not break the tests. The length of the wait is less free: the countdown patterns and
    /// the four hours away used below fit a wait of four hours.
    /// </summary>
    private static readonly double FreeGift = GameTables.Shared.Misc.ValueOf("RegularRewardSuperCashAmount");
    private static readonly double VideoGift = GameTables.Shared.Misc.ValueOf("SuperCashVideoSuperCashAmount");
    /// <summary>
    /// The table counts days from zero while the screen counts from one, so entry 0 is the gift
    /// behind Day1.
    /// </summary>
    private static readonly double FirstDayGift = GameTables.Shared.DailyRewards[0].Amount;
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(GameTables.Shared.Misc.ValueOf("RegularRewardTimeInterval"));

    [Fact]
    public void Free_super_cash_is_followed_by_one_video_and_then_by_a_wait_that_survives_a_restart()
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(0));
        game.Tap("FreeSuperCash/Open");
        game.Tap("FreeSuperCashCard/Collect");
        // Read straight after the tap, because the reminder is due one wait after the collection.
        // The comparison below allows a second for the time the tap itself may take.
        var collected = game.Host.Clock.GetUtcNow().UtcDateTime;
        Assert.Equal(FreeGift, game.SuperCash);
        Assert.Contains($"{FreeGift}", game.TextOf("CurrencyReceived"));
        Assert.False(game.Shows("FreeSuperCashCard"));

        // A video closed early must pay nothing and must leave the reminder where the collection
        // put it. It must not use up the video either, since a second one is started below.
        StartVideo(game);
        game.Tap("LocalVideo/Close");
        game.Wait(10);
        Assert.Equal(FreeGift, game.SuperCash);
        Assert.Equal(collected + Wait, FreeSuperCashReminder(game), TimeSpan.FromSeconds(1));

        // A video watched to its end starts the wait anew. The test cannot see the exact moment,
        // so it takes the time before the start and the time after the end, and expects the
        // reminder to lie one wait after some point between them.
        var beforeVideo = game.Host.Clock.GetUtcNow().UtcDateTime;
        StartVideo(game);
        game.Wait(10);
        Assert.Equal(FreeGift + VideoGift, game.SuperCash);
        Assert.InRange(FreeSuperCashReminder(game), beforeVideo + Wait, game.Host.Clock.GetUtcNow().UtcDateTime + Wait);
        Assert.False(game.Shows(Video));
        // Seconds after a four-hour wait has begun, 3 hours and 59 minutes are left. The \D+
        // accepts whatever unit text stands between the two numbers.
        Assert.Matches(@"^3\D+59", game.TextOf("FreeSuperCashCard/Time"));

        // An hour away must count against the wait: 3 hours 59 becomes 2 hours 59. The panel for
        // idle earnings comes up on the return and has to be collected before the screen can be
        // used.
        game.Away(TimeSpan.FromHours(1));
        game.Tap("IdlePanel/Collect");
        Assert.False(game.Shows("FreeSuperCash/Open"));
        game.Tap("ShopButton/Open");
        game.ScrollTo("FreeSuperCashCard");
        Assert.Matches(@"^2\D+59", game.TextOf("FreeSuperCashCard/Time"));
        Assert.False(game.CanTap("FreeSuperCashCard/Collect"));
        Assert.Equal(FreeGift + VideoGift, game.SuperCash);
    }

    [Fact]
    public void Every_way_into_the_shop_and_every_choice_of_its_tabs_plays_the_panel_sound()
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(0));
        // Listening starts once the game is loaded, so sounds of the start are not in the list.
        // The subscription is held in a variable to last until the test ends.
        var sounds = new List<AudioName>();
        using var _ = game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => sounds.Add(sound.Audio));

        // A way in that makes its own sound and picks a section sounds twice in the same moment, which is heard as once.
        foreach (var opening in (string[])["FreeSuperCash/Open", "ShopButton/Open", "TopBar/SuperCash/Shop"])
        {
            sounds.Clear();
            game.Tap(opening);
            Assert.True(game.Shows("Shop"), opening);
            // Assert.All passes on an empty list, so a silent opening would go unnoticed without
            // this check. The number of sounds is left open here, unlike for the tab below, which
            // must sound exactly once.
            Assert.NotEmpty(sounds);
            Assert.All(sounds, sound => Assert.Equal(AudioName.PanelOpen, sound));

            sounds.Clear();
            game.Tap("Shop/ShopTab");
            Assert.Equal([AudioName.PanelOpen], sounds);
            // Leaves the shop, so that the next way in starts from outside it again.
            game.Escape();
            game.Wait(1);
        }

        // The shop opened by the game itself at a section sounds as well.
        sounds.Clear();
        // Calls the shop directly, without a tap, so no button can be the source of the sound.
        game.Built.Shop.Open(IapShopSection.SuperCashItems);
        Assert.True(game.Shows("Shop"));
        Assert.Equal([AudioName.PanelOpen], sounds);
    }

    [Fact]
    public void A_video_needs_a_connection_and_is_lost_when_the_wait_ends()
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(0));
        game.Tap("FreeSuperCash/Open");
        game.Tap("FreeSuperCashCard/Collect");
        // The connection goes only after the gift is collected, so the video card is already on
        // offer and has to change its text and lock its button while the game runs.
        game.Services.Offline = true;
        game.Wait(3);
        game.ScrollTo("VideoSuperCashCard");
        Assert.Contains(LocalizationService.NoVideo(), game.TextOf("VideoSuperCashCard"));
        Assert.False(game.CanTap(Video));

        game.Services.Offline = false;
        // Four hours cover the whole wait begun by the first collection. The video that went
        // unwatched must be gone with it, and only the next collection may bring a new one; the
        // balance of two free gifts shows that no video was paid.
        game.Away(TimeSpan.FromHours(4));
        game.Tap("IdlePanel/Collect");
        game.Tap("FreeSuperCash/Open");
        Assert.False(game.Shows(Video));
        game.Tap("FreeSuperCashCard/Collect");
        Assert.Equal(2 * FreeGift, game.SuperCash);
        Assert.True(game.Shows(Video));
    }

    [Fact]
    public void A_daily_reward_is_collected_once_a_day_and_the_next_is_ready_soon_after_midnight()
    {
        // One minute before midnight UTC, so that the first claim, the restart and the change of
        // day fit into a short run.
        var evening = new DateTimeOffset(2027, 3, 2, 23, 59, 0, TimeSpan.Zero);
        using var game = new TestGame(new DriveOptions { Save = "automated", Now = evening, Edit = save => save.SuperCash(0) });
        game.Tap("DailyReward/Open");
        game.Tap("DailyRewards/Collect");
        Assert.Equal(FirstDayGift, game.SuperCash);
        Assert.False(game.CanTap("DailyRewards/Collect"));

        // Still the same evening: the claim must be known from the save, and the way in from the
        // main screen is gone. The calendar is therefore opened through the shop.
        game.Restart();
        Assert.False(game.Shows("DailyReward/Open"));
        OpenCalendar(game);
        Assert.False(game.CanTap("DailyRewards/Collect"));
        Assert.True(game.Shows("Day1/Claimed") && game.Shows("Day1/Outline"));
        Assert.False(game.Shows("Day2/Claim"));

        // The taps and the restart have already used part of the minute, so the wait is worked out
        // from the game's clock. It ends 30.1 seconds after midnight: 60 seconds from 23:59:00 to
        // the new day, and 30.1 for the calendar to notice it.
        game.Wait(evening.AddSeconds(60 + 30.1) - game.Host.Clock.GetUtcNow());
        Assert.False(game.Shows("Day1/Outline"));
        game.Tap("Day2/Claim");
        // The saved day is the zero-based index of the last claimed day, so 1 means Day2. Its gift
        // is boosts, counted here over all their types, and the super cash stays as it was.
        Assert.Equal(1, game.PayloadData.DailyRewardsSavegameData.Day);
        Assert.Equal(2, game.PayloadData.AllConsumableBoostsSavegameData.AllConsumableBoostItems.Sum(boost => boost.Amount));
        Assert.Equal(FirstDayGift, game.SuperCash);
    }

    /// <summary>
    /// With 18 saved, Day19 was the last one claimed and Day20, the final day, is waiting. 99 lies
    /// far beyond the calendar's twenty days, so there is no last day to claim and the calendar
    /// must find its own way back to Day1.
    /// </summary>
    [Theory]
    [InlineData(18, true)]
    [InlineData(99, false)]
    public void The_calendar_starts_again_after_its_last_day_however_long_the_player_stays_away(int savedDay, bool lastDayWaits)
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(0).Payload.DailyRewardsSavegameData.Day = savedDay);
        if (lastDayWaits)
        {
            game.Tap("DailyReward/Open");
            game.Tap("Day20/Claim");
            // Claiming the last day clears the marks of the whole round at once, so none of the
            // twenty days may still show as claimed.
            Assert.Equal(0, game.Count("DailyRewards/Claimed"));
            game.WaitFor("ChestRewardPanel", 2);
        }

        // Five days pass, but the calendar moves by claims and not by dates: Day1 is waiting, not
        // Day5.
        game.Away(TimeSpan.FromDays(5));
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        game.Escape();
        game.Wait(0.5);
        game.Tap("DailyReward/Open");
        game.Tap("Day1/Claim");
        Assert.Equal(FirstDayGift, game.SuperCash);
    }

    /// <summary>A day's gift lands where its kind says: super cash, skill points, the boosts of its type, or a chest of its size.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(19)]
    public void Each_day_of_the_calendar_gives_its_own_kind_of_gift(int day)
    {
        var gift = GameTables.Shared.DailyRewards[day];
        using var game = TestGame.Load("automated", save =>
        {
            // One less than the wanted index makes that day the next to claim. For index 6 the
            // save holds 5 and Day7 is tapped; for index 0 it holds -1, which stands for nothing
            // claimed yet.
            save.SuperCash(0).SkillPoints(0).Payload.DailyRewardsSavegameData.Day = day - 1;
            // With the boosts emptied as well as both balances, whatever is found after the claim
            // can only be the gift.
            save.Payload.AllConsumableBoostsSavegameData.AllConsumableBoostItems.ForEach(boost => boost.Amount = 0);
        });
        var chests = new List<ChestType>();
        // Subscribed before the claim, since the chest is recorded at the moment it is shown.
        using var shown = game.Built.Chests.ShownChests.Subscribe(chest => chests.Add(chest.Type));
        game.Tap("DailyReward/Open");
        game.Tap($"Day{day + 1}/Claim");
        game.Wait(1);

        var boosts = game.PayloadData.AllConsumableBoostsSavegameData.AllConsumableBoostItems
            .Where(boost => boost.Amount > 0).Select(boost => ((int)boost.ConsumableBoostType, (double)boost.Amount));
        var kind = (RewardProcessorType)gift.Type;
        var skillPoints = game.Payload.SkillTreeSavegame.SkillPointsSavegame.Amount.Value;
        // All four checks run for all kinds of gift. A skill point day must therefore raise the
        // skill points and also leave super cash, boosts and chests untouched, which catches a
        // gift that lands in two places.
        Assert.Equal(kind == RewardProcessorType.SuperCash ? gift.Amount : 0, game.SuperCash);
        Assert.Equal(kind == RewardProcessorType.SkillPoint ? gift.Amount : 0, skillPoints);
        Assert.Equal(kind == RewardProcessorType.Boost ? new[] { (gift.SubType, gift.Amount) } : [], boosts);
        Assert.Equal(kind == RewardProcessorType.Chest ? new[] { (ChestType)gift.SubType } : [], chests);
    }

    [Fact]
    public void The_gifts_are_shared_by_all_factories()
    {
        // The second factory has to be owned already, or its island could not be entered from the
        // map.
        using var game = TestGame.Load("automated", save =>
            save.SuperCash(0).Of(Factory.AutomotiveFactory).OwnershipSavegameData.IsPurchased = true);
        game.Tap("DailyReward/Open");
        game.Tap("DailyRewards/Collect");
        game.Tap("DailyRewards/Close");
        game.Tap("MapButton/Open");
        game.Tap("AutomotiveFactory/Island");
        game.Tap("AutomotiveFactory/Enter");
        // Entering loads another factory, so its screen is waited for before the first tap there.
        game.WaitFor("FreeSuperCash/Open");
        game.Tap("FreeSuperCash/Open");
        game.Tap("FreeSuperCashCard/Collect");
        game.Tap("DailyRewardsHudButton/Open");
        // The day claimed in the first factory must show as claimed in this one: twenty amounts,
        // one mark, and nothing left to collect. The balance then holds both gifts, one from
        // either factory.
        Assert.Equal(20, game.Count("DailyRewards/Amount"));
        Assert.Equal(1, game.Count("DailyRewards/Claimed"));
        Assert.False(game.CanTap("DailyRewards/Collect"));
        Assert.Equal(FirstDayGift + FreeGift, game.SuperCash);
    }

    [Fact]
    public void The_calendar_stays_hidden_until_a_boost_is_used_and_then_arrows_lead_to_its_first_reward()
    {
        using var game = TestGame.Load("automated", save =>
        {
            // Both tutorials are set back, since the calendar depends on the one for boosts. Only
            // that one is moved on at the restart below, which leaves the calendar's own tutorial
            // still to be played.
            var tutorials = save.Payload.AllTutorialsSavegameData;
            tutorials.DailyRewardsTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
            tutorials.UseConsumableBoostTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        Assert.False(game.Shows("DailyReward/Open"));
        game.Tap("ShopButton/Open");
        Assert.False(game.Shows("DailyRewardsHudButton/Open"));

        game.Restart(save =>
            save.Payload.AllTutorialsSavegameData.UseConsumableBoostTutorialSavegameData.TutorialState = TutorialState.AfterTutorial);
        // The order matters: the arrows must lead through the shop to the calendar and then to its
        // first reward.
        game.Follow("ShopButton/Open", "DailyRewardsHudButton/Open", "DailyRewards/Collect");
        game.Restart();
        // Gives an arrow time to appear, so that an empty list means the finished tutorial was
        // saved.
        game.Wait(1);
        Assert.Empty(game.ArrowTargets);
    }

    [Fact]
    public void A_visit_to_the_community_page_pays_once()
    {
        using var game = WithLinks("automated", save =>
            save.SuperCash(0).Payload.AllTutorialsSavegameData.FacebookBubbleTutorialSavegameData.TutorialState =
                TutorialState.BeforeTutorial);
        Assert.False(game.Shows("Facebook/Open"));

        // The bubble was missing before this edit, though its tutorial was already waiting. The
        // workstations added here are what brings it out.
        game.Restart(save => save.Workstations(7, level: 20));
        game.Tap("Facebook/Open");
        game.Tap("LikeUsOnFacebookPanel/Open");
        game.Wait(1);
        Assert.Equal(25, game.SuperCash);
        // Single also fails if the link was opened more than once.
        Assert.Equal("https://community.invalid/works", game.Host.OpenedLinks.Single().AbsoluteUri);

        game.Restart();
        Assert.False(game.Shows("Facebook/Open"));
    }

    [Theory]
    [InlineData(false, "now")]
    [InlineData(true, "now")]
    [InlineData(true, "after the return")]
    public void A_community_page_that_does_not_open_says_so_and_the_gift_comes_at_the_return_all_the_same(bool isSet, string answer)
    {
        // A build without the page, or a machine where nothing takes links: at once, or once the system's opener has looked. The gift
        // comes at the first return whether or not the page could be shown; the panel comes back to say that it could not.
        using var game = WithLinks("automated", save => save.SuperCash(0).Workstations(7, level: 20)
            .Payload.AllTutorialsSavegameData.FacebookBubbleTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial,
            isSet ? """{ "SocialPageLink": "https://community.invalid/works" }""" : "{}");
        // Stands for an opener that takes its time: its task stays open until the test answers it
        // further down.
        var late = new TaskCompletionSource<bool>();
        game.Host.Opener = answer == "now" ? _ => Task.FromResult(false) : _ => late.Task;
        game.Tap("Facebook/Open");
        game.Tap("LikeUsOnFacebookPanel/Open");
        game.Wait(1);
        // The gift is there even while the late opener has not answered, so it hangs on the return
        // to the game and not on the page. The notice, in contrast, can show by now only if the
        // answer came at once.
        Assert.Equal(25, game.SuperCash);
        Assert.Equal(answer == "now", game.Shows("LikeUsOnFacebookPanel/NotOpened"));
        // In the "now" cases nobody waits for this task and the notice already shows, so the loop
        // below ends without a turn. Its limit is real time from a stopwatch, because the answer
        // arrives from another thread, which the game's clock does not drive.
        late.SetResult(false);
        // The answer reaches the game loop from another thread.
        for (var waited = Stopwatch.StartNew();
             !game.Shows("LikeUsOnFacebookPanel/NotOpened") && waited.Elapsed < TimeSpan.FromSeconds(30);)
        {
            // Moves the game a little each turn, so that it can pick up the answer once it is
            // there.
            game.Wait(0.05);
        }

        Assert.True(game.Shows("LikeUsOnFacebookPanel/NotOpened"));
        Assert.True(game.ShowsText(LocalizationService.CannotOpenHere()));

        // Without a link in the settings there is nothing a second try could open.
        if (isSet)
        {
            // Tried again, the page opens without a second gift.
            game.Host.Opener = null;
            game.Tap("LikeUsOnFacebookPanel/Open");
            game.Wait(1);
            Assert.Equal(25, game.SuperCash);
            Assert.Equal("https://community.invalid/works", game.Host.OpenedLinks.Last().AbsoluteUri);
        }
    }

    [Fact]
    public void The_community_page_is_offered_until_its_panel_has_been_seen_paid_or_not()
    {
        using var game = TestGame.Load("automated", save =>
            save.SuperCash(0).Workstations(7, level: 20).Payload.AllTutorialsSavegameData.FacebookBubbleTutorialSavegameData
                .TutorialState = TutorialState.BeforeTutorial);
        game.Tap("Facebook/Open");
        Assert.True(game.Shows("LikeUsOnFacebookPanel"));
        // Closing the panel without a visit uses up the offer just the same. The bubble stays
        // away, also after a restart, and nothing is paid.
        game.Escape();
        game.Wait(1);
        Assert.False(game.Shows("Facebook/Open"));

        game.Restart();
        Assert.False(game.Shows("Facebook/Open"));
        Assert.Equal(0, game.SuperCash);
    }

    [Fact]
    public void A_coupon_pays_once_and_empty_wrong_and_used_codes_are_refused()
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(0));
        OpenCoupons(game);
        // An empty code and an unknown one get the same message. The panel stays open after
        // either, so the next code can be entered right away.
        foreach (var code in new[] { "", "NONSENSE" })
        {
            Redeem(game, code);
            Assert.Equal(LocalizationService.InvalidCode(), game.TextOf("CouponRedeem/Error"));
        }

        Redeem(game, "WELCOME");
        Assert.Contains("50", game.TextOf("CouponClaimed"));
        Assert.False(game.Shows("CouponRedeem"));
        game.Tap("CouponClaimed/Continue");
        game.Wait(0.5);
        Assert.False(game.Shows("CouponClaimed"));

        // Kill and Start are used here in place of Restart. Both the credit and the used code must
        // be on record by then, or the second try would pay again and the balance would not stay
        // at 50.
        game.Kill();
        game.Start();
        OpenCoupons(game);
        Redeem(game, "WELCOME");
        Assert.Equal(LocalizationService.InvalidCode(), game.TextOf("CouponRedeem/Error"));
        Assert.Equal(50, game.SuperCash);
    }

    [Fact]
    public void A_coupon_is_claimed_with_the_keyboard_alone_even_after_a_typing_mistake()
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(0));
        OpenCoupons(game);
        // The field is never tapped, so it must have the focus when the panel opens and again
        // after the refusal. The second code must also replace the first: "WELCONEWELCOME" would
        // be refused and the balance would stay at 0.
        foreach (var code in new[] { "WELCONE", "WELCOME" })
        {
            game.Type(code);
            game.Press(Key.Enter);
            game.Wait(1);
        }

        Assert.Equal(50, game.SuperCash);
    }

    [Fact]
    public void The_coupon_panel_waits_for_a_silent_server_and_for_a_connection()
    {
        using var game = TestGame.Load("automated");
        // The service takes the request but gives no answer. The claim button stays locked
        // meanwhile; the ten seconds waited below must be enough for the panel to give up, report
        // a missing connection and unlock the button.
        game.Services.Set("coupons", "silent");
        OpenCoupons(game);
        Redeem(game, "WELCOME");
        Assert.False(game.CanTap("CouponRedeem/Claim"));
        game.Wait(10);
        Assert.Equal(LocalizationService.NoConnection(), game.TextOf("CouponRedeem/Error"));
        Assert.True(game.CanTap("CouponRedeem/Claim"));

        // Losing the connection while the panel is open locks the button too, this time with a
        // sign that the game is connecting.
        game.Services.Offline = true;
        game.WaitFor("CouponRedeem/Connecting", 5);
        Assert.False(game.CanTap("CouponRedeem/Claim"));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(0)]
    public void A_valid_answer_closes_the_coupon_panel_and_shows_its_amount_on_the_banner(double amount)
    {
        // Starting from 10 shows that the amount is added and does not replace the balance: 50
        // gives 60, and 0 leaves 10. The banner names the amount alone. A valid answer of 0 still
        // closes the panel and shows the banner.
        using var game = TestGame.Load("automated", save => save.SuperCash(10));
        OpenCoupons(game);
        game.Resolve<IEventBus>().Publish(new CouponRedeemSucceededEvent(CouponValidationStatus.Valid, amount, "GIFT"));
        game.Wait(0.5);

        Assert.False(game.Shows("CouponRedeem"));
        Assert.Equal(
            $"{LocalizationService.YouReceived()} [super-cash]{amount}",
            game.TextOf("CouponClaimed/Amount"));
        Assert.Equal(10 + amount, game.SuperCash);
    }

    /// <summary>
    /// Apart from the unverified answer, these cases carry a negative amount, an infinite one, and
    /// a status given as a bare number. Only a status of Valid with a finite amount that is not
    /// negative may be credited.
    /// </summary>
    [Theory]
    [InlineData(CouponValidationStatus.Unverified, 50)]
    [InlineData(CouponValidationStatus.Valid, -50)]
    [InlineData(CouponValidationStatus.Valid, double.PositiveInfinity)]
    [InlineData((CouponValidationStatus)7, 50)]
    public void A_doubtful_answer_of_the_coupon_server_credits_nothing(CouponValidationStatus status, double amount)
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(0));
        // Announced for all cases, though only the unverified one writes this line. Which case
        // logged what is checked exactly further down.
        game.Logged.Expect("Coupon is Unverified!");
        OpenCoupons(game);
        game.Resolve<IEventBus>().Publish(new CouponRedeemSucceededEvent(status, amount, "SECRET"));
        game.Step();

        // An unverified coupon reads as a connection problem, so the player may try again; the
        // other cases read as an invalid code.
        var error = status == CouponValidationStatus.Unverified ? LocalizationService.NoConnection() : LocalizationService.InvalidCode();
        Assert.Equal(error, game.TextOf("CouponRedeem/Error"));
        Assert.False(game.Shows("CouponClaimed"));
        Assert.Equal(0, game.SuperCash);
        // The code itself must not reach the log in any of the cases.
        Assert.DoesNotContain(game.Logged.Entries, entry => entry.ToString().Contains("SECRET", StringComparison.Ordinal));

        // The engine's log hears of a coupon the server could not check once, as an error; the crash reports do not.
        var lines = game.Logged.Entries.Where(entry => entry.Message.StartsWith("Coupon", StringComparison.Ordinal));
        Assert.Equal(
            status == CouponValidationStatus.Unverified ? [(LogSeverity.Error, "Coupon is Unverified!")] : [],
            lines.Select(entry => (entry.Severity, entry.Message)));
        // The report file exists only if something was written to it, so a missing file counts as
        // an empty one.
        var reports = Path.Combine(game.Host.DataFolder, LocalCrashReporter.FileName);
        Assert.DoesNotContain("Coupon", File.Exists(reports) ? File.ReadAllText(reports) : "", StringComparison.Ordinal);
    }

    /// <summary>
    /// The answers are taps in order, parted by spaces: "RateUs/No RateUsFeedback/Yes" declines the
    /// rating and then agrees to send feedback. The last column is the scheme of the link that must
    /// open, empty if none may.
    /// </summary>
    [Theory]
    [InlineData("""{ "StorePageLink": "https://store.invalid/" }""", "RateUs/Yes", "https")]
    [InlineData("""{ "FeedbackMailAddress": "us@works.invalid" }""", "RateUs/No RateUsFeedback/Yes", "mailto")]
    [InlineData("""{ "FeedbackMailAddress": "us@works.invalid" }""", "RateUs/No RateUsFeedback/No", "")]
    public void The_fifth_workstation_asks_for_a_rating_once(string settings, string answers, string openedLink)
    {
        // Four workstations and ample cash put the game one purchase before the question. The
        // settings file is written before the start, so that the links are in place when the game
        // comes up.
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Edit = save => save.Workstations(4, level: 20).Cash(1e15)
                .Payload.AllTutorialsSavegameData.RateUsTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial,
            BeforeStart = driver => File.WriteAllText(Path.Combine(driver.Host.DataFolder, ServiceSettings.FileName), settings),
        });
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        Array.ForEach(answers.Split(' '), game.Tap);
        game.Wait(0.5);
        Assert.False(game.Shows("RateUs") || game.Shows("RateUsFeedback"));
        // SingleOrDefault fails on two links, so this also proves that no more than one was
        // opened.
        Assert.Equal(openedLink, game.Host.OpenedLinks.SingleOrDefault()?.Scheme ?? "");

        game.Restart();
        Assert.False(game.Shows("RateUs"));
    }

    /// <summary>
    /// Without a setting there is no link to open; with one, the host below refuses it. Both must
    /// end in the same notice, on the panel whose answer was meant to open something.
    /// </summary>
    [Theory]
    [InlineData("{}", "RateUs/Yes", "RateUs")]
    [InlineData("""{ "StorePageLink": "https://store.invalid/" }""", "RateUs/Yes", "RateUs")]
    [InlineData("{}", "RateUs/No RateUsFeedback/Yes", "RateUsFeedback")]
    [InlineData("""{ "FeedbackMailAddress": "us@works.invalid" }""", "RateUs/No RateUsFeedback/Yes", "RateUsFeedback")]
    public void A_rating_answer_whose_page_or_mail_does_not_open_brings_its_panel_back_to_say_so(
        string settings, string answers, string panel)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Edit = save => save.Workstations(4, level: 20).Cash(1e15)
                .Payload.AllTutorialsSavegameData.RateUsTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial,
            BeforeStart = driver => File.WriteAllText(Path.Combine(driver.Host.DataFolder, ServiceSettings.FileName), settings),
        });
        game.Host.OpensLinks = false;
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        Array.ForEach(answers.Split(' '), game.Tap);
        game.Wait(0.5);
        // The notice belongs to the panel that was answered last. From RateUs the way out below
        // takes two taps, because its No leads on to the feedback panel; from RateUsFeedback it
        // takes one.
        Assert.True(game.Shows($"{panel}/NotOpened"));
        Assert.True(game.ShowsText(LocalizationService.CannotOpenHere()));

        // Another answer still closes it.
        Array.ForEach<string>(panel == "RateUs" ? ["RateUs/No", "RateUsFeedback/No"] : ["RateUsFeedback/No"], game.Tap);
        game.Wait(0.5);
        Assert.False(game.Shows("RateUs") || game.Shows("RateUsFeedback"));
    }

    /// <summary>A game whose settings give the links, or what <paramref name="settings"/> gives.</summary>
    private static TestGame WithLinks(string save, Action<SaveEditor> edit, string settings =
        """{ "SocialPageLink": "https://community.invalid/works" }""") => new(new DriveOptions
        {
            Save = save,
            Edit = edit,
            BeforeStart = driver => File.WriteAllText(Path.Combine(driver.Host.DataFolder, ServiceSettings.FileName), settings),
        });

    /// <summary>When the reminder that free super cash is ready again will go out.</summary>
    private static DateTime FreeSuperCashReminder(TestGame game)
    {
        var template = game.Resolve<PushTemplates>().IdOf(new(PushKind.FreeSuperCash));
        // Single fails if no reminder is pending or if there are two, so a wait that starts anew
        // must replace the earlier reminder and not add to it.
        return game.Resolve<LocalPushService>().Pending.Single(push => push.TemplateId == template).Due;
    }

    /// <summary>
    /// Returns while the video is still running and nothing has been paid. The caller decides how
    /// it ends: closing it early gives nothing, while waiting lets it finish and pay.
    /// </summary>
    private static void StartVideo(TestGame game)
    {
        // The video may need a while before it can be played, so the button is polled for up to 20
        // seconds before the tap.
        game.WaitUntil(() => game.CanTap(Video), TimeSpan.FromSeconds(20), "a video");
        game.Tap(Video);
        game.WaitFor("LocalVideo/Close");
    }

    /// <summary>
    /// Goes through the shop because the button on the main screen is hidden once the day's gift
    /// has been collected, while this way stays open.
    /// </summary>
    private static void OpenCalendar(TestGame game)
    {
        game.Tap("ShopButton/Open");
        game.Tap("DailyRewardsHudButton/Open");
    }

    private static void OpenCoupons(TestGame game)
    {
        game.Tap("SettingsButton/Open");
        game.Tap("SettingsPanel/Coupon");
    }

    /// <summary>
    /// Needs the coupon panel to be open. The tap on the field must clear the message of an earlier
    /// try, which is checked here so that a message read afterwards belongs to this code. The
    /// second at the end leaves the service time to answer.
    /// </summary>
    private static void Redeem(TestGame game, string code)
    {
        game.Tap("CouponRedeem/Code");
        Assert.Empty(game.TextOf("CouponRedeem/Error"));
        game.Type(code);
        game.Tap("CouponRedeem/Claim");
        game.Wait(1);
    }
}
