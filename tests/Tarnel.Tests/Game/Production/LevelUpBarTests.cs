using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.Production;

public sealed class LevelUpBarTests
{
    /// <summary>The level on the way to the next big upgrade stands clear of the bar's round left end at any number of digits.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(123)]
    [InlineData(1234)]
    public void The_level_number_keeps_clear_of_the_bars_round_end(int level)
    {
        using var game = TestGame.Load("automated", edit => edit.Buildings(level));
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        game.Tap("Warehouse/Level");
        game.Wait(1);

        var bar = game.Find("LevelUpPanel").SelfAndDescendants().OfType<ProgressBar>().Single(ScreenReader.IsShown).VisibleScreenRect;
        var number = game.Find("LevelUpPanel").SelfAndDescendants().OfType<Label>()
            .Where(label => ScreenReader.IsShown(label) && bar.Contains(label.TextScreenRect.Center))
            .Min(label => label.TextScreenRect.Min.X);
        Assert.True(number - bar.Min.X >= bar.Height / 2, $"{number - bar.Min.X} of a cap {bar.Height / 2}");
    }

    /// <summary>
    /// The seal shows the super cash that the chosen levels would bring, else what the next big upgrade still pays, and is gone where
    /// nothing is left to pay: before a big upgrade already reached once, and at the top. The market's big upgrades are 10, 25, 50
    /// and every 25th level on.
    /// </summary>
    [Theory]
    [InlineData(9, 9, "Times1", 1)]
    [InlineData(9, 9, "Times50", 3)]
    [InlineData(11, 11, "Times1", 1)]
    [InlineData(11, 30, "Times1", 0)]
    [InlineData(11, 30, "Times50", 1)]
    [InlineData(2400, 2400, null, 0)]
    public void The_seal_shows_the_super_cash_that_the_next_big_upgrades_pay_once(int level, int reached, string? notch, int superCash)
    {
        using var game = TestGame.Load("new", save =>
        {
            save.FinishTutorials().Buildings(level);
            save.Current.MarketSavegameData.MaxReachedLevelSavegameData.Level = reached;
        });
        game.Tap("Market/Level");
        game.Wait(0.5);
        if (notch is not null)
        {
            game.Tap($"LevelUpPanel/{notch}");
        }

        var seal = game.Find("LevelUpPanel").SelfAndDescendants().OfType<Label>().Single(label => label.Name == "Reward");
        Assert.Equal(
            superCash > 0 ? LocalizationService.PlusItem(LocalizationService.SupercashAmount(superCash)) : null,
            ScreenReader.IsShown(seal) ? seal.Text : null);
    }

    /// <summary>
    /// The super cash on the seal keeps between its points: three levels short of a factory's end the workstation's last big upgrade
    /// pays a reward of two digits, which shrinks to fit, while the market's single digit stays at its full size.
    /// </summary>
    [Theory]
    [InlineData("Workstation1", 797, 2400, true)]
    [InlineData("Market", 800, 2397, false)]
    public void The_seal_holds_its_reward_between_its_points(string building, int workstations, int buildings, bool shrinks)
    {
        using var game = TestGame.Load("late-game", save => save.Workstations(int.MaxValue, workstations).Buildings(buildings)
            .Managers().Cash(9.99e245).FinishTutorials());
        game.Wait(1);
        game.Tap($"{building}/Level");
        game.Tap("LevelUpPanel/MultiLevelUp/Times50");
        game.Wait(0.5);

        var seal = game.Find("LevelUpPanel").SelfAndDescendants().Single(node => node.Name == "Seal");
        var reward = seal.SelfAndDescendants().OfType<Label>().Single(label => label.Name == "Reward");
        var (face, ink) = (seal.FindComponent<Face>()!.ScreenRect, reward.TextScreenRect);
        Assert.True(ScreenReader.IsShown(reward), reward.Text);
        Assert.True(ink.Min.X >= face.Min.X - 1 && ink.Max.X <= face.Max.X + 1, $"{reward.PlainText} spans {ink} on a face of {face}");
        Assert.Equal(shrinks, reward.FittedSize < reward.Style.Size);
    }
}
