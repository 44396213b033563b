using Tarnel.Game.Presentation.Kit;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

/// <summary>Upgrades that have gone as far as their tables go.</summary>
public sealed class TopLevelJourney
{
    /// <summary>
    /// An upgrade at its top level ends alike in every panel that sells its levels: its button says "Max", greyed as one that takes
    /// no taps, and nothing bright stands in its place to be tapped in vain.
    /// </summary>
    [Theory]
    [InlineData("LevelUpPanel", "Warehouse/MultiLevel/Level")]
    [InlineData("TrophyUpgradePanel", "OpenPrestige/Open", "MarketWalkingSpeed/Upgrade")]
    [InlineData("SkillUpgradePanel", "OpenSkillTreeButton/Open", "Skill1001/Select")]
    [InlineData("SuperWorkerUpgradePanel", "MapButton/Open", "OpenSuperWorkerScreen/Open", "SuperWorkerPanel/F0_E_Thor/Open")]
    public void An_upgrade_at_its_top_level_says_so_on_a_greyed_button_that_takes_no_taps(string panel, params string[] taps)
    {
        using var game = TestGame.Load("late-game", save => save.Everything().FinishTutorials().Prestiged(stars: 1e9));
        game.Wait(1);
        foreach (var tap in taps)
        {
            if (!game.CanTap(tap))
            {
                game.ScrollTo(tap);
            }

            game.Tap(tap);
            game.Wait(1);
        }

        var saying = game.Screen.FindShown(panel).SelectMany(node => node.SelfAndDescendants()).OfType<SkinButton>()
            .Where(button => ScreenReader.IsShown(button) && ScreenReader.TextOf(button) == LocalizationService.MaxLevel()).ToList();
        var button = Assert.Single(saying);
        Assert.False(button.Interactable);
        Assert.False(game.Screen.CanTap(button));
    }
}
