/*
 * Compares the quicker ways of walking and hit testing the screen layers with the general ones, in
 * a loaded game, first as it stands and then with an inventory open.
 */
namespace Tarnel.Tests.Engine;

public sealed class ScreenHitTesterTests
{
    [Fact]
    public void The_bars_and_panels_alone_are_walked_and_hit_tested_as_the_whole_scene_would_find_them()
    {
        using var game = TestGame.Load("late-game");
        foreach (var opens in (string[])["", "OpenConsumableBoostInventory"])
        {
            if (opens.Length > 0)
            {
                game.Tap(opens);
                game.Wait(2);
            }

            var scenes = Stage.Current.Scenes;
            Assert.Equal(scenes.ActiveNodes().Where(node => node.IsOnScreenLayer), scenes.ActiveScreenNodes());
            var tester = scenes.ScreenHitTester();
            // Two testers that both find nothing would agree everywhere, so hits are counted and
            // more than 1000 are demanded.
            var found = 0;
            for (var x = 0f; x < Viewport.Width; x += 5)
            {
                for (var y = 0f; y < Viewport.Height; y += 5)
                {
                    // HitTestScreen is asked anew for each point, while one tester serves the
                    // whole grid.
                    var point = new Vector2(x, y);
                    var hit = scenes.HitTestScreen(point);
                    Assert.True(hit == tester(point), $"At {point} with \"{opens}\" open: {hit?.Path} and {tester(point)?.Path}");
                    found += hit is null ? 0 : 1;
                }
            }

            Assert.True(found > 1000, $"Only {found} points hit something with \"{opens}\" open");
        }
    }
}
