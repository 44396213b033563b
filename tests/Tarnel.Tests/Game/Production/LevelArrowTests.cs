/*
 * Runs whole games to check the three arrows on a workstation's level button: when they light, how
 * they move, and whether the word beside them has room. Each test loads a save with one
 * workstation and a chosen amount of cash, finds the button's MultiLevelView, and picks out the
 * arrows by their sprite. Game time moves only through Wait and Step, so effects must be given
 * time before they are checked.
 */
using Tarnel.Game.Production.Levels.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Production;

public sealed class LevelArrowTests
{
    [Fact]
    public void An_arrow_flashes_when_its_levels_become_affordable_then_pulses_until_the_cash_runs_short()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Workstations(1, level: 1).Cash(0));
        var view = game.Find("Workstation1").GetComponentsInChildren<MultiLevelView>().Single();
        var arrows = view.Node.SelfAndDescendants().OfType<Image>().Where(image => image.Sprite.ToString() == "icons/level-arrow").ToList();
        Assert.Equal(3, arrows.Count);

        // Cash for exactly ten levels lights the first two arrows and leaves the third dark.
        game.OpenFactory.CashSavegame.Amount.Value = view.LevelModel.GetLevelUpCost(10);
        game.Wait(0.4);
        Assert.Equal([true, true, false], arrows.Select(arrow => arrow.IsActive));
        // After 0.4 seconds the flash is over and the pulse has not yet changed the scale.
        Assert.All(arrows, arrow => Assert.Equal(Vector2.One, arrow.Scale));

        var scales = new HashSet<float>();
        // Collects the scale frame by frame, since a single sample could catch the pulse at rest.
        // Both lit arrows must keep the same scale in every frame.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            scales.Add(arrows[1].Scale.X);
            Assert.Equal(arrows[0].Scale, arrows[1].Scale);
        }

        Assert.Contains(scales, scale => scale > 1.05f);
        Assert.All(scales, scale => Assert.InRange(scale, 1, 1.2f));

        game.OpenFactory.CashSavegame.Amount.Value = 0;
        game.Step(2);
        Assert.All(arrows, arrow => Assert.False(arrow.IsActive));
        // An arrow that goes dark in mid-pulse must return to full size, or it would light up
        // enlarged the next time.
        Assert.All(arrows, arrow => Assert.Equal(Vector2.One, arrow.Scale));
    }

    [Fact]
    public void At_the_highest_level_every_arrow_stays_dark_however_much_cash_there_is()
    {
        // The level is far beyond the table and the cash is huge, so only the top level can keep
        // the arrows dark; the assertion on IsAtMaxLevel confirms that setup.
        using var game = TestGame.Load("new", save => save.FinishTutorials().Workstations(1, level: int.MaxValue).Cash(1e300));
        var view = game.Find("Workstation1").GetComponentsInChildren<MultiLevelView>().Single();
        game.Wait(0.4);

        Assert.True(view.LevelModel.IsAtMaxLevel.Value);
        var arrows = view.Node.SelfAndDescendants().OfType<Image>().Where(image => image.Sprite.ToString() == "icons/level-arrow");
        Assert.All(arrows, arrow => Assert.False(arrow.IsActive));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.French)]
    [InlineData(Language.Italian)]
    [InlineData(Language.Turkish)]
    [InlineData(Language.Korean)]
    public void The_word_over_the_level_keeps_clear_of_the_lit_arrows_and_inside_the_button(Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "new",
            Language = language,
            Edit = save => save.FinishTutorials().Workstations(1, level: 1).Cash(1e9),
        });
        // Enough cash for all three arrows leaves the word the least room.
        game.Wait(0.4);
        var view = game.Find("Workstation1").GetComponentsInChildren<MultiLevelView>().Single();
        // The word is recognised as the only label with text but no digit, which works in every
        // language; a second such label would make Single throw.
        var header = view.Node.SelfAndDescendants().OfType<Label>()
            .Single(label => label.PlainText.Length > 0 && !label.PlainText.Any(char.IsDigit));
        var arrows = view.Node.SelfAndDescendants().OfType<Image>().Where(image => image.Sprite.ToString() == "icons/level-arrow").ToList();
        Assert.All(arrows, arrow => Assert.True(arrow.IsActive));

        var word = header.TextScreenRect;
        Assert.All(arrows, arrow => Assert.True(word.Max.X <= arrow.ScreenRect.Min.X, $"{header.PlainText} runs under an arrow"));
        // The lower bound is the real check: the word starts at least 14 units inside the button's
        // left edge.
        Assert.InRange(word.Min.X, view.Button.ScreenRect.Min.X + 14, word.Max.X);
        // Without this limit a long word could pass the checks above merely by being shrunk until
        // it is hard to read.
        Assert.True(header.FittedSize >= 22, $"{header.PlainText} shrinks to {header.FittedSize}");
    }
}
