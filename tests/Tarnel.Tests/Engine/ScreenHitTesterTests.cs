namespace Tarnel.Tests.Engine;

public sealed class ScreenHitTesterTests
{
    [Fact]
    public void The_gathered_hit_test_finds_what_the_full_one_finds_everywhere_on_the_bars_and_a_panel()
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
            var tester = scenes.ScreenHitTester();
            var found = 0;
            for (var x = 0f; x < Viewport.Width; x += 5)
            {
                for (var y = 0f; y < Viewport.Height; y += 5)
                {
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
