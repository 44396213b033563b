using System.Numerics;

namespace Tarnel.Tests.Game.Presentation;

public sealed class FastScrollTests
{
    /// <summary>
    /// The way down shows from the third workstation on, the way up whenever the camera has left the top, and neither while a panel
    /// is open; closing the panel brings each back by its own rule.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(2, true, true, false)]
    [InlineData(3, false, false, true)]
    [InlineData(3, true, true, true)]
    public void Each_button_shows_by_its_own_rule_and_neither_under_a_panel(int workstations, bool scrolled, bool up, bool down)
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Workstations(workstations, level: 10));
        game.Wait(1);
        if (scrolled)
        {
            game.Drag(new Vector2(540, 600), new Vector2(540, 1400));
            game.Wait(1);
        }

        Assert.Equal((up, down), Shown(game));

        game.Tap("SettingsButton/Open");
        game.Wait(0.5);
        Assert.Equal((false, false), Shown(game));

        game.Escape();
        game.Wait(0.5);
        Assert.Equal((up, down), Shown(game));
    }

    [Fact]
    public void The_third_workstation_shows_the_way_down_at_once()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Workstations(2, level: 10).Cash(1e12));
        game.Wait(1);
        Assert.False(game.Shows("Hud/Bottom/Rail/FastScroll/Down"));

        game.Tap("Slots/Offer/Buy");
        game.Step();
        Assert.True(game.Shows("Hud/Bottom/Rail/FastScroll/Down"));
    }

    private static (bool Up, bool Down) Shown(TestGame game) =>
        (game.Shows("Hud/Bottom/Rail/FastScroll/Up"), game.Shows("Hud/Bottom/Rail/FastScroll/Down"));
}
