/*
 * Compares what a rewarded video or a wait yields under a skill with the figures in the game
 * tables. Each test loads a save with the skill set, goes through the player's taps and measures
 * time or cash. StrengthOf supplies the expected factor for the one level in Level, so a save has
 * to use that same level wherever the factor is compared.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Tests.Journeys;

/// <summary>The skills that shorten waits and make videos worth more.</summary>
public sealed class VideoSkillsJourney
{
    /// <summary>
    /// Shared by the saves and by StrengthOf, which keeps the skill played and the strength
    /// expected in step.
    /// </summary>
    private const int Level = 2;

    [Fact]
    public void Skills_shorten_a_barrier_s_wait_and_lengthen_what_a_video_skips_of_it()
    {
        // The save's list counts from 0, so entry 3 is Barrier4, whereas the table below is
        // indexed by 4. Its wait starts at the save's present time.
        using var game = TestGame.Load("mid-game", save => save.Workstations(20, level: 100).Skill(4005, Level).Skill(1014, Level)
            .Current.AllBarriersSavegameData.AllBarriers[3].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks);
        var skipped = GameTables.Shared.BarrierParams.ValueOf("AdSkipDuration") * StrengthOf(4005);
        // A strength of 1.25 leaves 2 - 1.25 = 0.75 of the duration. Of 1000 seconds 750 remain,
        // and a video skipping 150 brings that to 600.
        var wait = (GameTables.Shared.Barriers[4].Duration * (2 - StrengthOf(1014))) - skipped;

        game.ScrollTo("Barrier4/Board");
        game.WatchVideo("Barrier4/VideoButton");

        // Stops a minute short and then adds that minute, so a wait that is clearly too short
        // fails as well as one too long.
        game.Away(TimeSpan.FromSeconds(wait - 60));
        Assert.Equal(0, game.Count("Barrier4/Finish"));
        game.Away(TimeSpan.FromSeconds(60));
        Assert.Equal(1, game.Count("Barrier4/Finish"));
    }

    [Fact]
    public void A_skill_lengthens_what_a_video_skips_of_a_research()
    {
        using var game = TestGame.Load("automated", save =>
            save.Grade(Resource.Can, RecipeUpgradeLevel.Jade).Cash(1e30).Skill(3005, Level));
        game.Tap("RecipeUpgradeButton/Open");
        game.ScrollTo("RecipeUpgradeList/Can/Ruby/Buy");
        game.Tap("RecipeUpgradeList/Can/Ruby/Buy");
        var end = game.OpenFactory.AllRecipesSavegame.AllRecipes.First(recipe => recipe.Output.Value == Resource.Can)
            .RecipeUpgradeSavegame.RecipeUpgradeTimedSavegame.ExpirationTime;
        // Copied before the video, because the same object holds the new end afterwards.
        var before = end.Value;

        game.WatchVideo("CurrentResearchStatus/VideoButton");

        Assert.Equal(game.Resolve<RecipeUpgradeImporter>().GetAdSkipTime() * StrengthOf(3005), (before - end.Value).TotalSeconds, 2);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void With_its_skill_one_video_starts_the_ad_campaign_of_another_factory_too(int level, bool starts)
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.ToyFactory).Open(Factory.GeneralFactory).Skill(4016, level));
        game.Wait(2);
        game.Tap("AdCampaignButton");

        game.WatchVideo("AdCampaign/VideoButton");

        var campaign =
            game.Payload.GetFactorySavegame(Factory.ToyFactory).FactorySalesModifierListSavegame.TemporarySalesModifiers.Single();
        Assert.Equal(starts, campaign.TimedSavegame.ExpirationTime.Value > TimeService.UtcNow);
    }

    [Fact]
    public void A_skill_raises_what_a_video_makes_of_the_offline_earnings()
    {
        // Dividing the earnings of two otherwise equal games leaves the skill's factor alone. Both
        // start without cash, since a starting sum would be counted as earnings and pull the ratio
        // towards 1.
        Assert.Equal(StrengthOf(4013), Collected(Level) / Collected(0), 2);

        static double Collected(int level)
        {
            using var game = TestGame.Load("automated", save => save.Cash(0).Skill(4013, level));
            game.Away(TimeSpan.FromHours(5));
            game.WatchVideo("IdlePanel/VideoButton");
            game.Tap("RewardedVideoIdle/Collect");
            return game.Cash;
        }
    }

    private static double StrengthOf(int id) => GameTables.Shared.SkillLevels[id, Level].Param1;
}
