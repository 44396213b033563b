using Tarnel.Tools.Driving;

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
}
