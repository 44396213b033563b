using Tarnel.Game.Production.Levels.Views;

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

        game.OpenFactory.CashSavegame.Amount.Value = view.LevelModel.GetLevelUpCost(10);
        game.Wait(0.4);
        Assert.Equal([true, true, false], arrows.Select(arrow => arrow.IsActive));
        Assert.All(arrows, arrow => Assert.Equal(Vector2.One, arrow.Scale));

        var scales = new HashSet<float>();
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
        Assert.All(arrows, arrow => Assert.Equal(Vector2.One, arrow.Scale));
    }
}
