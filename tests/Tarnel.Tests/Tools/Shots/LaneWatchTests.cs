/*
 * Checks that something laid over the lane the warehouse's workers walk is reported only when a
 * worker passes beneath it during the wait before an inspection. One page name is inspected twice
 * over the same column, first with no wait and then with six seconds, so the elapsed time alone
 * separates the silent result from the reported one.
 */
using Tarnel.Engine.Text;
using Tarnel.Game.Startup.Installers;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class LaneWatchTests
{
    [Fact]
    public void A_countdown_over_the_warehouse_lane_is_marked_once_a_worker_walks_under_it_while_a_picture_waits()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("mid-game");
        camera.Inspect("before", afterSeconds: 1);
        // This baseline shows that the save has nothing covered before the column is added.
        Assert.DoesNotContain(camera.Problems, problem => problem.Contains(" covers ", StringComparison.Ordinal));

        // A column down the left edge, where the warehouse's workers walk to the floors and back.
        game.Stage.Scenes.Active.Root.Add(
            new Label(new TextStyle(40, Color.Black), "Ends in: 6h 41m").Sized(150, 1300).Anchored(Anchors.Left).On(Layers.Hud));
        camera.Inspect("column", afterSeconds: 0);
        Assert.DoesNotContain(camera.Problems, problem => problem.StartsWith("column after", StringComparison.Ordinal));

        camera.Inspect("column", afterSeconds: 6);
        Assert.Contains(camera.Problems, problem => problem.StartsWith("column after", StringComparison.Ordinal)
            && problem.Contains("covers WarehouseTransporter", StringComparison.Ordinal));
    }
}
