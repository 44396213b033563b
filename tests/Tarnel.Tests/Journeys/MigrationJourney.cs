/*
 * Plays through games whose save comes from an older version, either the first version or the
 * prepared migrated save. Every journey loads its game and then calls Arrive, which works through
 * the panels that greet a migrated player. Only after that does it use the warehouse, the skill
 * tree, prestige or the map and check the resulting state.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Files;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

/// <summary>A migrated savegame lacks records and holds ids that a new one doesn't, so every feature has to cope with it.</summary>
public sealed class MigrationJourney
{
    [Fact]
    public void A_player_of_the_first_version_claims_the_gifts_levels_up_and_finds_the_same_game_again()
    {
        using var game = TestGame.FromFirstVersion();
        Arrive(game);
        game.Tap("Warehouse/Level");
        game.Tap("LevelUpPanel/Upgrade");
        var (cash, superCash) = (game.Cash, game.SuperCash);

        game.Restart();

        // Super cash has to survive the restart exactly, while cash may differ by a thousandth of
        // its amount. Level 113 is the warehouse's level after the single upgrade above.
        Assert.Equal((113, superCash), (game.OpenFactory.WarehouseSavegame.LevelSavegame.Level.Value, game.SuperCash));
        Assert.Equal(cash, game.Cash, cash / 1000);
        Assert.False(game.Shows("WorkstationRebalancePanel"));
        var saved = File.ReadAllText(game.Resolve<SavegamePathResolver>().GetSavegameFilePath());
        Assert.Contains($"\"SavegameVersion\":{SavegameConfig.CurrentVersion}", saved);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.unreadable*"));
    }

    [Fact]
    public void The_skill_tree_sells_a_skill_and_the_factory_can_be_prestiged()
    {
        using var game = TestGame.Load(PreparedSaves.Migrated, save => save.Cash(1e30).Networth(4e16));
        Arrive(game);
        game.Tap("OpenSkillTreeButton/Open");
        game.Wait(1);
        game.Tap("Skill1003/Select");
        game.Tap("SkillUpgradePanel/Buy");
        Assert.Contains(game.Payload.SkillTreeSavegame.AllSkills, skill => skill.LevelSavegame.Level.Value == 1);
        game.Escape();
        game.Tap("Hud/Close");

        game.Tap("OpenPrestige/Open");
        game.Tap("PrestigePurchase/Unlock");
        game.Tap("PrestigeSection/Prestige");
        game.Tap("PrestigeConfirmPanel/Confirm");
        game.WaitFor("PrestigeSuccessful");
        Assert.Equal(2, game.OpenFactory.PrestigeSavegame.LevelSavegame.Level.Value);
    }

    [Theory]
    [InlineData(Factory.AutomotiveFactory)]
    [InlineData(Factory.ToyFactory)]
    [InlineData(Factory.SportFactory)]
    [InlineData(Factory.MusicFactory)]
    [InlineData(Factory.FurnitureFactory)]
    public void Each_factory_is_entered_from_the_map_and_earns(Factory factory)
    {
        using var game = TestGame.Load(PreparedSaves.Migrated, save =>
        {
            save.FinishTutorials();
            // Counting down the enum makes every factory before the chosen one owned too.
            // GeneralFactory is opened last, so the journey really has to travel to the chosen
            // one.
            for (var owned = factory; owned >= Factory.GeneralFactory; owned--)
            {
                save.Open(owned).Managers();
            }
        });
        Arrive(game);
        game.TravelTo(factory);
        var cash = game.Cash;
        game.Wait(40);
        Assert.Equal(factory, game.OpenFactory.Factory.Value);
        Assert.True(game.Cash > cash);
    }

    /// <summary>
    /// The order is fixed, because each tap needs its panel on show. The claim comes first, then
    /// the way into the skill tree, the skill points there, and the way back out.
    /// </summary>
    private static void Arrive(TestGame game)
    {
        game.Tap("WorkstationRebalancePanel/Claim");
        game.CloseOffers();
        game.Tap("SkillTreeUpdatePanel/GoToSkillTree");
        game.Wait(1);
        game.Tap("SkillPointsUpdatePanel/Claim");
        game.Wait(3);
        game.Tap("Hud/Close");
        game.CloseOffers();
    }
}
