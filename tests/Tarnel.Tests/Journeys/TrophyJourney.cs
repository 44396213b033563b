/*
 * Plays through the life of trophies in the running game: research, upgrade, salvage, purchase as
 * an offer, and their effect on income, prices and barriers. Each test loads a named save, edits
 * it to the state it needs, taps nodes by path and then reads labels, buttons or the live save of
 * the open factory. Expected prices are worked out from GameTables through Levels and
 * ResearchCost, while Stars and Owned read the outcome back. Tests of an effect compare the same
 * figure with and without the trophy or skill, by a second game or a restart. Waits let timed
 * steps and animations pass before the next tap or check.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Skills;
using Tarnel.Game.Startup.Events;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

/// <summary>Winning, raising and giving back trophies, and what each does for the factory.</summary>
public sealed class TrophyJourney
{
    private const string Research = "PrestigeTrophySection/Research";

    /// <summary>
    /// Indexed by level: Levels[2].Cost is the price of going from level 1 to level 2, and
    /// Levels.Count - 1 is the last level.
    /// </summary>
    private static readonly TrophyEntity Levels = GameTables.Shared.TrophyLevels;

    [Fact]
    public void The_first_research_brings_a_walking_trophy_which_can_be_upgraded_and_outlasts_a_prestige()
    {
        // The stars cover exactly one research and one upgrade to level 2, so the balance must end
        // at zero and a further upgrade must be refused.
        using var game = TestGame.Load("automated", save => save.Prestiged(ResearchCost(1) + Levels[2].Cost).Networth(1e30));
        game.Tap("OpenPrestige/Open");
        game.Tap(Research);
        game.Tap("TrophyUnlockPanel/Unlock");
        // Research may bring either of two walking trophies, so the paths and texts below are
        // built from the one actually won.
        var won = Assert.Single(Owned(game));
        Assert.Equal(LocalizationService.TrophyReceived(won), game.TextOf("TrophySuccessful/Heading"));
        game.Tap("TrophySuccessful/Continue");

        Assert.True(won is Trophy.WarehouseWalkingSpeed or Trophy.MarketWalkingSpeed);
        Assert.Equal(1, ((Image)game.Find($"Owned/{won}/Icon")).Saturation);
        // The bracket closes the icon tag in front of the price, so the whole number is compared
        // and not just its last digits. With one trophy won, the button must already ask for the
        // second price.
        Assert.EndsWith($"]{ResearchCost(2)}", game.TextOf(Research));

        game.ScrollTo($"{won}/Upgrade");
        game.Tap($"{won}/Upgrade");
        game.Tap("TrophyUpgradePanel/Upgrade");
        Assert.Equal(0, Stars(game));
        Assert.False(game.CanTap("TrophyUpgradePanel/Upgrade"));
        game.Escape();
        game.ScrollTo("PrestigeSection/Prestige");
        game.Tap("PrestigeSection/Prestige");
        game.Tap("PrestigeConfirmPanel/Confirm");
        game.Tap("PrestigeSuccessful/Continue");
        // The prestige must leave both ownership and level: the boost shown afterwards is that of
        // level 2, which the only trophy reached before it.
        Assert.Equal([won], Owned(game));
        Assert.Equal($"{Levels[2].IncomeBoost}x income", game.TextOf("OpenPrestige/Boost"));
    }

    [Fact]
    public void Income_is_multiplied_by_the_sum_of_the_trophies()
    {
        // ImportsDiscount is added at level 1 and PrestigePoints at level 4. Their boosts are
        // added together, not multiplied, and the sum is compared with the ratio of two otherwise
        // equal runs.
        var factor = Levels[1].IncomeBoost + Levels[4].IncomeBoost;
        Assert.Equal(factor, Earned(save => save.Trophy(Trophy.ImportsDiscount).Trophy(Trophy.PrestigePoints, 4)) / Earned(_ => { }),
            tolerance: 1e-6);

        // Starting from zero cash makes the balance after 40 seconds equal to what was earned, so
        // dividing two runs gives the income factor.
        static double Earned(Action<SaveEditor> edit)
        {
            using var game = TestGame.Load("automated", save => edit(save.Cash(0)));
            game.Wait(40);
            return game.Cash;
        }
    }

    [Fact]
    public void The_map_counts_the_trophies_in_what_a_factory_has_earned_since_it_was_left()
    {
        Assert.NotEqual(Shown(_ => { }), Shown(save => save.Trophy(Trophy.ImportsDiscount)));

        static string Shown(Action<SaveEditor> edit)
        {
            using var game = TestGame.Load("automated", edit);
            // The player comes back into another factory, which leaves GeneralFactory as one whose
            // idle earnings are shown on the map.
            game.Away(TimeSpan.FromHours(1), save => save.Open(Factory.AutomotiveFactory));
            // The idle panel greets the returning player and is dealt with before the map is
            // opened.
            game.Tap("IdlePanel/Collect");
            game.Tap("MapButton/Open");
            return game.TextOf("GeneralFactory/IdleCash");
        }
    }

    [Fact]
    public void The_map_leaves_trophies_out_of_what_an_event_factory_has_earned_since_it_was_left()
    {
        // Level 10 makes the trophy's boost large enough to show in the shortened text if it were
        // wrongly counted. The map test for ordinary factories expects the opposite with the same
        // trophy.
        Assert.Equal(Shown(_ => { }), Shown(save => save.Trophy(Trophy.ImportsDiscount, level: 10)));

        static string Shown(Action<SaveEditor> edit)
        {
            using var game = TestGame.Load("automated", save => edit(save.OpenEventFactory().Workstations(3, level: 20).Managers()));
            game.Away(TimeSpan.FromHours(1), save => save.Open(Factory.GeneralFactory));
            game.Tap("IdlePanel/Collect");
            game.Tap("MapButton/Open");
            return game.TextOf("EventIsland/IdleCash");
        }
    }

    /// <summary>
    /// The index picks one figure among several nodes that share a path: on the warehouse and
    /// market cards, 2 is capacity, 3 loading speed and 4 walking speed. A null opener means that
    /// the figure is on the main screen.
    /// </summary>
    [Theory]
    [InlineData(Trophy.WarehouseCapacity, "Warehouse/Level", "Stats/Figure", 2)]
    [InlineData(Trophy.WarehouseLoadingSpeed, "Warehouse/Level", "Stats/Figure", 3)]
    [InlineData(Trophy.WarehouseWalkingSpeed, "Warehouse/Level", "Stats/Figure", 4)]
    [InlineData(Trophy.MarketCapacity, "Market/Level", "Stats/Figure", 2)]
    [InlineData(Trophy.MarketLoadingSpeed, "Market/Level", "Stats/Figure", 3)]
    [InlineData(Trophy.MarketWalkingSpeed, "Market/Level", "Stats/Figure", 4)]
    [InlineData(Trophy.WorkstationDiscount, null, "Slots/Buy", 0)]
    [InlineData(Trophy.ImportsDiscount, "Warehouse/Imports/Open", "RecipeCategoryParent/Buy", 0)]
    [InlineData(Trophy.PrestigePoints, "OpenPrestige/Open", "PrestigeSection/Prompt", 0)]
    [InlineData(Trophy.BarrierReduction, null, "Barrier1/Unlocking", 0)]
    public void Each_trophy_and_no_other_changes_the_figure_on_its_card(Trophy trophy, string? opener, string figure, int index)
    {
        // The barrier case needs five workstations for the first barrier to be reached; three are
        // enough for the other cards.
        using var game = TestGame.Load("automated", save => save.Prestiged(0).Workstations(trophy == Trophy.BarrierReduction ? 5 : 3, 20));
        var plain = FigureWith();
        // All the other trophies are added at once, so a figure that reacts to any of them fails
        // here, before the trophy under test is tried alone in the call.
        Assert.Equal(plain, FigureWith([.. Enum.GetValues<Trophy>().Where(other => other != trophy)]));
        Assert.NotEqual(plain, FigureWith(trophy));

        string FigureWith(params Trophy[] more)
        {
            game.Restart(save =>
            {
                // Level 20 makes the effect plain enough to survive the rounding of the displayed
                // text.
                Array.ForEach(more, added => save.Trophy(added, level: 20));
                // The barrier's wait is started anew at each restart. Otherwise the time left
                // would differ between readings for reasons that have nothing to do with trophies.
                save.Networth(1e30).Current.AllBarriersSavegameData.AllBarriers[0].UnlockDurationSavegameData.StartAtTicks =
                    save.UtcNow.Ticks;
            });
            if (opener is not null)
            {
                game.Tap(opener);
            }

            // Text from the super cash icon onwards is cut off, so only the part before it is
            // compared. A text without that icon is kept whole.
            return ScreenReader.TextOf(game.Screen.FindAll(figure).ElementAt(index)).Split("[super-cash]")[0];
        }
    }

    [Fact]
    public void Salvaging_returns_research_and_upgrades_for_super_cash_even_beyond_the_price_table()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Prestiged(0).SuperCash(5000).Trophy(Trophy.MarketCapacity, level: 3).Trophy(Trophy.ImportsDiscount);
            // A count equal to the number of factors lies past the end of the table, so the price
            // has to fall back on the last factor.
            save.Current.PrestigeSavegameData.SalvageCountSavegameData.Count = GameTables.Shared.SalvagingFactors.Count;
        });
        game.Tap("OpenPrestige/Open");
        game.ScrollTo("MarketCapacity/Upgrade");
        game.Tap("MarketCapacity/Upgrade");
        game.Tap("TrophySalvage/Salvage");
        game.Tap("SalvageConfirmPanel/Confirm");

        // With two trophies owned, salvaging gives back the price of the second research,
        // whichever trophy is chosen, plus the upgrades to levels 2 and 3 that this one had
        // received.
        var reward = ResearchCost(2) + Levels[2].Cost + Levels[3].Cost;
        Assert.Equal(reward, Stars(game));
        Assert.Contains($"]{reward}!", game.TextOf("TrophySalvageSuccessful"));
        // The price is the factor times the number of owned trophies to the power 1.2. Two are
        // owned here, so the last factor is multiplied by about 2.3.
        Assert.Equal(
            5000 - GameTables.Shared.SalvagingFactors.Params[^1].SalvagingFactor * Math.Pow(2, 1.2), game.SuperCash, tolerance: 1e-9);
        game.Tap("TrophySalvageSuccessful/Continue");
        // The card has moved from the owned to the locked group and its icon has lost its colour;
        // an owned trophy's icon has saturation 1.
        Assert.Equal(0, ((Image)game.Find("Locked/MarketCapacity/Icon")).Saturation);
        Assert.Equal([Trophy.ImportsDiscount], Owned(game));
        // The salvaged trophy must fall back from level 3 to level 1, or winning it again would
        // bring its old upgrades for nothing.
        Assert.All(game.OpenFactory.AllTrophiesSavegame.AllTrophies, trophy => Assert.Equal(1, trophy.LevelSavegame.Level.Value));
        Assert.False(game.Shows("TrophyUpgradePanel"));
    }

    [Fact]
    public void A_trophy_already_owned_and_upgraded_is_noted_at_once_and_the_notes_outlast_salvaging_every_trophy()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Prestiged(0).SuperCash(5000).Trophy(Trophy.MarketCapacity, level: 3);
            // Clearing both notes while the trophy stays at level 3 gives a save that owns an
            // upgraded trophy without any record of it, which loading has to make good.
            var payload = save.Payload;
            (payload.BoughtAtLeastOneTrophySavgameData.IsPurchased, payload.UpgradedAtLeastOneTrophySavegameData.Level) = (false, 0);
        });
        var (bought, upgraded) = (game.Payload.BoughtAtLeastOneTrophySavgame, game.Payload.UpgradedAtLeastOneTrophySavegame);
        // Nothing has been tapped yet, so the notes can only have been set while the game was
        // loading.
        Assert.Equal((true, 2), (bought.IsPurchased.Value, upgraded.Level.Value));

        game.Tap("OpenPrestige/Open");
        game.ScrollTo("MarketCapacity/Upgrade");
        game.Tap("MarketCapacity/Upgrade");
        game.Tap("TrophySalvage/Salvage");
        game.Tap("SalvageConfirmPanel/Confirm");
        game.Tap("TrophySalvageSuccessful/Continue");
        Assert.Empty(Owned(game));

        // No trophy is owned any more, so notes worked out from present ownership alone would be
        // lost here; they have to come from the save.
        game.Restart();
        (bought, upgraded) = (game.Payload.BoughtAtLeastOneTrophySavgame, game.Payload.UpgradedAtLeastOneTrophySavegame);
        // The notes are fetched again from the payload after the restart, so the check does not
        // rest on objects held from before it.
        Assert.Equal((true, 2), (bought.IsPurchased.Value, upgraded.Level.Value));
    }

    /// <summary>
    /// The trophy's panel in each of its states: the level button greys without the stars for the next level and gives way to the
    /// last level's plate, and the salvage button greys without the super cash, at any level.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void The_trophy_panel_offers_the_next_level_and_salvaging_exactly_while_each_can_be_paid(
        bool isAtLastLevel, bool hasStars, bool hasSuperCash)
    {
        // At level 1 the next step costs Levels[2].Cost, so one star less is the closest balance
        // that must grey the button. At the last level the stars no longer matter.
        var level = isAtLastLevel ? Levels.Count - 1 : 1;
        using var game = TestGame.Load("automated", save =>
            save.Prestiged(hasStars ? Levels[2].Cost : Levels[2].Cost - 1).SuperCash(hasSuperCash ? 5000 : 0)
                .Trophy(Trophy.MarketCapacity, level));
        game.Tap("OpenPrestige/Open");
        game.ScrollTo("MarketCapacity/Upgrade");
        game.Tap("MarketCapacity/Upgrade");

        // The four answers are: upgrade button shown, upgrade button tappable, last level's plate
        // shown, salvage tappable. At level 1 without stars or super cash they are true, false,
        // false, false.
        Assert.Equal(
            (!isAtLastLevel, !isAtLastLevel && hasStars, isAtLastLevel, hasSuperCash),
            (game.Shows("TrophyUpgradePanel/Upgrade"), game.CanTap("TrophyUpgradePanel/Upgrade"),
                game.Shows("TrophyUpgradePanel/MaxLevel"), game.CanTap("TrophySalvage/Salvage")));
        var gains = (game.TextOf("TrophyUpgradePanel/IncomeGain"), game.TextOf("TrophyUpgradePanel/EffectGain"));
        var max = LocalizationService.MaxLevel();
        // Comparing two truths checks both directions: the gains read as the maximum at the last
        // level and must not do so at level 1.
        Assert.Equal(isAtLastLevel, gains == ($"[cash] {max}", max));
    }

    [Fact]
    public void Every_salvage_is_counted_so_that_the_next_one_costs_by_the_next_factor()
    {
        using var game = TestGame.Load(
            "automated", save => save.Prestiged(0).SuperCash(5000).Trophy(Trophy.MarketCapacity).Trophy(Trophy.ImportsDiscount));
        game.Tap("OpenPrestige/Open");
        // Both trophies are salvaged in turn through the same taps, so the second pass meets a
        // count of one and a single trophy left.
        foreach (var trophy in new[] { Trophy.MarketCapacity, Trophy.ImportsDiscount })
        {
            game.ScrollTo($"{trophy}/Upgrade");
            game.Tap($"{trophy}/Upgrade");
            game.Tap("TrophySalvage/Salvage");
            game.Tap("SalvageConfirmPanel/Confirm");
            game.Tap("TrophySalvageSuccessful/Continue");
        }

        var factors = GameTables.Shared.SalvagingFactors;
        // The first salvage costs the first factor times 2 to the power 1.2, as two trophies are
        // owned. The second costs the second factor alone, since 1 to any power is 1.
        Assert.Equal(5000 - factors[1].SalvagingFactor * Math.Pow(2, 1.2) - factors[2].SalvagingFactor, game.SuperCash, tolerance: 1e-9);
        Assert.Equal(2, game.OpenFactory.PrestigeSavegame.SalvageCountSavegame.Count.Value);
    }

    [Fact]
    public void Research_ends_with_the_tenth_trophy_and_upgrades_with_the_last_level()
    {
        // The trophy starts one level below the last, so a single upgrade reaches the end of the
        // table.
        using var game = TestGame.Load("automated", save => save.Prestiged(1e99).Trophy(Trophy.WarehouseLoadingSpeed, Levels.Count - 2));
        game.Tap("OpenPrestige/Open");
        // One trophy is owned from the start, so nine researches bring the number to ten.
        for (var owned = 1; owned < 10; owned++)
        {
            game.Tap(Research);
            game.Tap("TrophyUnlockPanel/Unlock");
            game.Tap("TrophySuccessful/Continue");
        }

        Assert.Equal(10, Owned(game).Count);
        // Stars are still plentiful, so a button that takes no taps shows that trophies have run
        // out, not money.
        Assert.False(game.CanTap(Research));
        game.ScrollTo("WarehouseLoadingSpeed/Upgrade");
        game.Tap("WarehouseLoadingSpeed/Upgrade");
        game.Tap("TrophyUpgradePanel/Upgrade");
        Assert.True(game.Shows("TrophyUpgradePanel/MaxLevel"));

        // With no trophy left to offer, the screen still opens.
        game.Restart(save =>
            save.Payload.AllTutorialsSavegameData.UpgradeTrophyTutorialSavegamData.TutorialState = TutorialState.BeforeTutorial);
        game.Tap("OpenPrestige/Open");
        Assert.True(game.Shows("PrestigeSection"));
    }

    /// <summary>
    /// The arrow that comes down to the first trophy's level button, and stands off above the mark on its corner, keeps clear of the
    /// card above with the research button at every height of its bob.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_first_trophys_level_button_keeps_off_the_new_trophy_card()
    {
        using var game = TestGame.Load("high");
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        // An offer may or may not pop up after the idle earnings are collected; left open, it
        // would stand in the way of the next taps.
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.Tap("OpenPrestige/Open");
        game.Wait(1);
        // The prestige screen is first unlocked, then a prestige is asked for and confirmed, with
        // a second after each tap for the next button to appear.
        foreach (var button in (string[])["PrestigePurchase/Unlock", "PrestigeSection/Prestige", "PrestigeConfirmPanel/Confirm"])
        {
            game.Tap(button);
            game.Wait(1);
        }

        game.WaitFor("PrestigeSuccessful", seconds: 10);
        game.Escape();
        game.Wait(2);
        game.Tap("OpenPrestige/Open");
        game.Wait(1);
        game.Tap(Research);
        game.Tap("TrophyUnlockPanel/Unlock");
        game.Wait(1);
        game.Tap("TrophySuccessful/Continue");
        game.Wait(2);

        // Single also asserts that exactly one arrow is pointing, so the measurements below cannot
        // be taken from an idle one.
        var arrow = game.Stage.Scenes.ActiveNodes().OfType<TutorialArrow>().Single(each => each.IsPointing);
        Assert.Equal("UpgradeAnchor", arrow.Target!.Name);
        // The picture itself is measured, as the node of the arrow need not have the same bounds
        // as what is drawn.
        var picture = arrow.SelfAndDescendants().OfType<Image>().Single(image => image.Sprite.ToString() == "ui/tutorial-arrow");
        // Y grows upwards on the screen, so the card's foot is its Min.Y and the arrow's tail,
        // below it, is the picture's Max.Y.
        var card = game.Find("PrestigeTrophySection/NewTrophy").ScreenRect;
        // The arrow moves, so one look could miss its highest point. Fifteen looks a tenth of a
        // second apart follow it for a second and a half.
        for (var glance = 0; glance < 15; glance++)
        {
            game.Wait(0.1);
            var tail = picture.ScreenRect.Max.Y;
            Assert.True(tail <= card.Min.Y, $"the arrow's tail at {tail:0}, the card's foot at {card.Min.Y:0}");
        }
    }

    [Theory]
    [InlineData("OpenPrestige/Open", "PrestigeOfferContainer/Buy")]
    [InlineData("ShopButton/Open", "TrophyOffers/Buy")]
    public void A_bought_trophy_is_shown_before_its_super_cash_and_does_not_raise_the_price_of_research(string opener, string buy)
    {
        // Setting the time of the last prestige to the present puts the limited trophy offer on
        // show; the other tests that need this offer do the same.
        using var game =
            TestGame.Load("automated", save => save.Prestiged(0).Current.LastPrestigeTimeStamp.ExpirationTimeInTicks = save.UtcNow.Ticks);
        game.Tap(opener);
        game.Wait(1);
        game.ScrollTo(buy);
        game.Tap(buy);
        game.Tap("LocalStore/Buy");
        game.WaitFor("TrophySuccessful", seconds: 5);
        // The two announcements must come one after the other: the super cash waits until the
        // trophy's own screen is closed.
        Assert.False(game.Shows("CurrencyReceived"));
        game.Tap("TrophySuccessful/Continue");

        Assert.True(game.Shows("CurrencyReceived"));
        Assert.Single(Owned(game));
        Assert.Equal(0, game.Count(buy));

        // The trophy marks its offer bought without a word; the purchase of the offer says so once.
        Assert.Single(game.Logged.Entries, entry => entry.Message.Contains("Just Bought Offer", StringComparison.Ordinal));
        // The shop route ends without the research button in view, so the prestige screen is
        // opened to read its price.
        if (game.Count(Research) == 0)
        {
            game.Tap("OpenPrestige/Open");
        }

        // The player owns one trophy now, yet research still asks for the first price. Only
        // trophies won by research move it on, whereas the first test expects the second price
        // after a research.
        Assert.EndsWith($"]{ResearchCost(1)}", game.TextOf(Research));
    }

    [Fact]
    public void The_shop_takes_a_trophy_offer_away_once_its_trophy_is_won_in_another_way()
    {
        using var game =
            TestGame.Load("automated", save => save.Prestiged(0).Current.LastPrestigeTimeStamp.ExpirationTimeInTicks = save.UtcNow.Ticks);
        game.Tap("ShopButton/Open");
        game.Wait(1);
        // The saved turn is the index of the offer now on show in the factory's list, so the test
        // follows whichever trophy is offered.
        var turn = game.OpenFactory.LastShownTrophyOfferTierSavegame.Level.Value;
        var offer = IapUtil.TrophyLimitedOffersByFactory[Factory.GeneralFactory][turn];
        Assert.Equal(1, game.Count($"TrophyOffers/{offer}"));

        // Ownership is set straight in the live save, with no purchase of the offer, so the open
        // shop has to react to the trophy itself.
        game.OpenFactory.AllTrophiesSavegame.AllTrophies
            .First(saved => saved.Trophy.Value == IapUtil.GetTrophyFromIapPackageName(offer))
            .OwnershipSavegame.IsPurchased.Value = true;
        game.Wait(1);
        Assert.Equal(0, game.Count($"TrophyOffers/{offer}"));
    }

    /// <summary>A prestige offer springs up once as the screen opens; a second start while it grows does not make it spring anew.</summary>
    [Fact]
    public void A_prestige_offer_springs_up_once_and_a_second_start_while_it_grows_changes_nothing()
    {
        using var game =
            TestGame.Load("automated", save => save.Prestiged(0).Current.LastPrestigeTimeStamp.ExpirationTimeInTicks = save.UtcNow.Ticks);
        game.Tap("OpenPrestige/Open");
        // Steps of 0.02 seconds catch the offer soon after it appears, while it is still small.
        // The limit of three seconds turns a missing offer into a failure instead of an endless
        // loop.
        for (var waited = 0.0; !game.Shows("PrestigeOfferContainer"); waited += 0.02)
        {
            Assert.True(waited < 3, "the offer never sprang up");
            game.Wait(0.02);
        }

        var offer = game.Find("PrestigeOfferContainer");
        var sizes = new List<float> { offer.Scale.X };
        // The event that starts the offers is sent again while the first spring is still under
        // way.
        game.Resolve<IEventBus>().Publish(new PrestigeSceneInitializedEvent());
        // Forty steps of 0.02 seconds follow the scale for 0.8 seconds, by which time it must have
        // come to rest at 1.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Wait(0.02);
            sizes.Add(offer.Scale.X);
        }

        // The peak ends the growing part and begins the settling part, so it belongs to both. A
        // spring begun anew would show as a drop before the peak: in 0.3, 0.6, 0.1, 1.1, 1.0 the
        // step from 0.6 to 0.1 fails.
        var peak = sizes.IndexOf(sizes.Max());
        var trace = string.Join(' ', sizes.Select(size => $"{size:0.00}"));
        Assert.True(sizes[0] < 0.5f, $"the offer came at {sizes[0]:0.00}, not small");
        var (growing, settling) = (sizes[..(peak + 1)], sizes[peak..]);
        Assert.True(growing.Zip(growing.Skip(1)).All(step => step.Second >= step.First), trace);
        Assert.True(settling.Zip(settling.Skip(1)).All(step => step.Second <= step.First), trace);
        Assert.Equal(1, sizes[^1], 3);
    }

    [Fact]
    public void The_prestige_screen_shows_its_offers_between_the_prestige_section_and_the_trophies_the_barrier_one_first()
    {
        using var game = TestGame.Load("automated", save =>
        {
            var factory = save.Prestiged(0).Workstations(5, 20).Current;
            factory.LastPrestigeTimeStamp.ExpirationTimeInTicks = save.UtcNow.Ticks;
            // Level 2 stands for a factory prestiged once; at level 1 the barrier's trophy would
            // not be offered.
            factory.PrestigeSavegameData.LevelSavegameData.Level = 2;
            // A barrier that is already waiting is what brings up the offer to shorten it, next to
            // the limited one.
            factory.AllBarriersSavegameData.AllBarriers[0].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks;
        });
        game.Tap("OpenPrestige/Open");
        game.Wait(1);
        var turn = game.OpenFactory.LastShownTrophyOfferTierSavegame.Level.Value;
        var limited = IapUtil.TrophyLimitedOffersByFactory[Factory.GeneralFactory][turn];
        string[] sections = ["PrestigeSection", $"PrestigeOfferContainer/{BundleId.F1_BarrierReduce_TrophyOffer}",
            $"PrestigeOfferContainer/{limited}", "PrestigeTrophySection"];

        // With Y growing upwards, reading from top to bottom means falling heights, so the list
        // must equal itself sorted in descending order.
        var heights = sections.Select(section => game.Find(section).ScreenRect.Center.Y).ToList();
        Assert.Equal(heights.OrderByDescending(height => height), heights);
    }

    /// <summary>A factory that has never been prestiged offers no trophy, even when the player knows them from another.</summary>
    [Fact]
    public void A_waiting_barrier_of_a_prestiged_factory_leads_to_the_offer_of_the_trophy_that_shortens_it()
    {
        using var game = TestGame.Load("automated", save =>
        {
            var factory = save.Prestiged(0).Workstations(5, 20).Current;
            // The level is put back to 1, that of a factory never prestiged, while the barrier is
            // already waiting. Any missing offer is then due to the level alone.
            factory.PrestigeSavegameData.LevelSavegameData.Level = 1;
            factory.AllBarriersSavegameData.AllBarriers[0].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks;
        });
        game.ScrollTo("Barrier1/Board");
        Assert.False(game.Shows("Barrier1/TrophyOffer"));

        // Only the prestige level changes between the two looks at the barrier, so it alone
        // accounts for the offer's appearing.
        game.Restart(save => save.Current.PrestigeSavegameData.LevelSavegameData.Level = 2);
        game.ScrollTo("Barrier1/Board");
        game.Tap("Barrier1/TrophyOffer");
        game.Wait(1);
        game.ScrollTo($"{BundleId.F1_BarrierReduce_TrophyOffer}/Buy");
        game.Tap($"{BundleId.F1_BarrierReduce_TrophyOffer}/Buy");
        game.Tap("LocalStore/Buy");
        game.WaitFor("TrophySuccessful", seconds: 5);

        Assert.Equal([Trophy.BarrierReduction], Owned(game));
        // Once its trophy is owned, the offer must leave the screen, or the player could pay for
        // it twice.
        Assert.Equal(0, game.Count($"{BundleId.F1_BarrierReduce_TrophyOffer}"));
    }

    [Theory]
    [InlineData(SkillType.TrophyBoostPrimary, "MarketCapacity/Income")]
    [InlineData(SkillType.TrophyBoostSecondary, "MarketCapacity/Description")]
    [InlineData(SkillType.PrestigeStarsBoost, "PrestigeSection/Prompt")]
    public void Skills_strengthen_the_trophies_and_the_prestige(SkillType type, string figure)
    {
        using var game = TestGame.Load("automated", save => save.Prestiged(0).Networth(1e30).Trophy(Trophy.MarketCapacity));
        game.Tap("OpenPrestige/Open");
        var plain = game.TextOf(figure);

        // Every skill with the effect under test is learned at level 1, found through the table so
        // that no skill numbers need to be written here.
        game.Restart(save => GameTables.Shared.Skills.Params.Where(skill => (SkillType)skill.EffectId == type).ToList()
            .ForEach(skill => save.Skill(skill.SkillId, level: 1)));
        game.Tap("OpenPrestige/Open");

        Assert.NotEqual(plain, game.TextOf(figure));
    }

    /// <summary>
    /// Counted from 1: ResearchCost(1) is the price of the first research, and ResearchCost(2) is
    /// asked once one trophy has been researched.
    /// </summary>
    private static double ResearchCost(int nth) => GameTables.Shared.TrophyResearch[nth].TrophiesResearchCost;

    private static double Stars(TestGame game) => game.OpenFactory.PrestigeSavegame.PrestigeCurrencySavegame.Amount.Value;

    /// <summary>
    /// Reads ownership from the live save of the open factory, not from the cards, so it works
    /// whichever screen is up. The order is that of the save, not the order in which trophies were
    /// won.
    /// </summary>
    private static List<Trophy> Owned(TestGame game) =>
    [
        .. game.OpenFactory.AllTrophiesSavegame.AllTrophies
            .Where(saved => saved.OwnershipSavegame.IsPurchased.Value)
            .Select(saved => saved.Trophy.Value),
    ];
}
