using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Tests.Journeys;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class LaneAuditTests
{
    [Fact]
    public void A_queue_that_reaches_down_past_the_floors_leaves_their_numbers_clear_and_one_hung_where_the_carts_stand_is_marked()
    {
        using var game = QueueAtHome();
        Assert.DoesNotContain(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("covers the number", StringComparison.Ordinal));

        // Hung on the corner of each room, half in the lane, the numbers lie under the carts of the queue.
        foreach (var plate in game.Screen.ShownNodes().OfType<Image>().Where(image => image.Sprite.Name == "floor/slot-plate"))
        {
            plate.X -= 38;
        }

        Assert.Contains("WarehouseTransporter5 (Idle) covers the number of floor 4", ScreenAudit.ProblemsOf(game.Screen));
    }

    [Fact]
    public void The_amounts_of_a_queue_show_whole_and_that_of_one_who_walks_through_it_is_gone_behind_them_or_else_marked()
    {
        using var game = QueueAtHome();
        var carts = game.Screen.ShownNodes().Select(node => node.FindComponent<TransporterView>()).OfType<TransporterView>().Distinct();
        Assert.All(carts, cart => Assert.Equal(1, cart.StorageView.Node.Alpha));
        var walker = game.Find("WarehouseTransporter1").GetComponent<TransporterView>();
        var amount = walker.StorageView.Node.SelfAndDescendants().OfType<Label>().Single();
        game.Tap("WarehouseTransporter1/Send");
        var behind = () => game.Screen.ShownNodes().Select(node => node.FindComponent<TransporterView>()).OfType<TransporterView>()
            .Any(other => other != walker && other.AnimatorView.Transporter.StateModel.State.Value == TransporterState.Idle
                && other.Button.WorldRect.Contains(amount.WorldRect.Center));
        game.WaitUntil(
            () => walker.StorageView.Node.IsActiveInHierarchy && behind(), TimeSpan.FromSeconds(5), "the walker behind one who waits");
        Assert.DoesNotContain(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("hides the amount", StringComparison.Ordinal));

        // Drawn whole there, it is cut off by the cart of the one who waits.
        (walker.Node.Alpha, walker.StorageView.Node.Alpha) = (1, 1);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains(
            "(Idle) hides the amount of WarehouseTransporter1 (Walking)", StringComparison.Ordinal));
    }

    [Fact]
    public void One_who_walks_through_a_queue_is_gone_behind_those_who_wait_or_else_marked_as_piled_on_them()
    {
        using var game = QueueAtHome();
        var walker = game.Find("WarehouseTransporter1").GetComponent<TransporterView>();
        game.Tap("WarehouseTransporter1/Send");
        var waiting = () => game.Screen.ShownNodes().Select(node => node.FindComponent<TransporterView>()).OfType<TransporterView>()
            .Where(other => other != walker && other.AnimatorView.Transporter.StateModel.State.Value == TransporterState.Idle);
        game.WaitUntil(
            () => walker.AnimatorView.Transporter.StateModel.State.Value == TransporterState.Walking
                && waiting().Any(other => other.Button.WorldRect.Contains(walker.Button.WorldRect.Center)),
            TimeSpan.FromSeconds(5), "the walker halfway behind one who waits");
        Assert.Equal(0, walker.Node.Alpha);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("pile", StringComparison.Ordinal));

        // Drawn there, he stands half on the one who waits.
        walker.Node.Alpha = 1;
        Assert.Contains(ScreenAudit.LanesOf(game.Screen).Problems, problem =>
            problem.StartsWith("WarehouseTransporter1 (Walking) and", StringComparison.Ordinal)
                && problem.EndsWith("pile on one another", StringComparison.Ordinal));
    }

    [Fact]
    public void One_drawn_faded_with_nobody_of_his_lane_over_him_is_marked_and_one_faded_behind_a_queue_is_not()
    {
        using var game = QueueAtHome();
        var walker = game.Find("WarehouseTransporter1").GetComponent<TransporterView>();
        game.Tap("WarehouseTransporter1/Send");
        game.WaitUntil(() => walker.AnimatorView.Transporter.StateModel.State.Value == TransporterState.Walking && walker.Node.Alpha < 0.5f,
            TimeSpan.FromSeconds(5), "the walker faded behind one who waits");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("faded", StringComparison.Ordinal));

        // Once past the queue he walks alone, and half clear there he reads as broken.
        game.WaitUntil(() => walker.Node.Alpha == 1 && walker.AnimatorView.Transporter.StateModel.State.Value == TransporterState.Walking,
            TimeSpan.FromSeconds(5), "the walker past the queue");
        walker.Node.Alpha = 0.5f;
        Assert.Contains(
            "WarehouseTransporter1 (Walking) is drawn faded with nobody of his lane over him", ScreenAudit.LanesOf(game.Screen).Problems);
    }

    /// <summary>
    /// Frame by frame through the late saves, from the top of the factory to its bottom, every carrier of each lane walking down,
    /// coming back up or queued: none is drawn over another further than the foot of his cart. So too in a second factory, the Toy
    /// Factory and the event's.
    /// </summary>
    [Theory]
    [InlineData("late-game", null)]
    [InlineData("high", null)]
    [InlineData("late-game", "ToyFactory/MapFactory")]
    [InlineData("high", "EventIsland/MapEventFactory")]
    public void Down_the_whole_factory_of_a_late_game_no_carrier_is_drawn_piled_on_another(string save, string? island)
    {
        using var game = TestGame.Load(save);
        game.Wait(1);
        CloseOffers(game);
        if (island is not null)
        {
            EnterFromTheMap(game, island);
            game.Wait(0.4);
            if (game.CanTap("CurrentEventFactoryBadges/Enter"))
            {
                game.Tap("CurrentEventFactoryBadges/Enter");
            }

            game.Wait(3);
            CloseOffers(game);
        }

        // The lanes are looked at with no panel over them, and carriers walk in them for a good part of the frames.
        Assert.DoesNotContain(game.Screen.ShownNodes(), node => node.Layer == Layers.Fader);
        var (problems, seen) = (new List<string>(), 0);
        for (var scroll = 0; scroll < 4; scroll++)
        {
            game.Wheel(scroll == 0 ? 0 : -400);
            game.Wait(0.5);
            for (var frame = 0; frame < 600; frame++)
            {
                game.Step();
                seen += game.Screen.ShownNodes().Any(node => node.FindComponent<TransporterView>() is not null) ? 1 : 0;
                problems.AddRange(ScreenAudit.LanesOf(game.Screen).Problems.Select(problem => $"scroll {scroll} frame {frame}: {problem}"));
            }
        }

        Assert.InRange(seen, 100, int.MaxValue);
        Assert.Empty(problems);
    }

    /// <summary>
    /// Frame by frame, late in the game, where one who comes to a place below another walker's, and who was held behind him on the
    /// way, reaches his place in the frame before he stops walking: he stays behind that walker until then, rather than leap through
    /// him to his place.
    /// </summary>
    [Fact]
    public void Every_frame_of_the_full_lanes_of_a_late_game_leaves_each_carrier_and_his_amount_clear_of_the_next()
    {
        using var game = TestGame.Load("high");
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        game.Escape();
        game.Wait(1.5);
        var problems = new List<string>();
        for (var frame = 0; frame < 1300; frame++)
        {
            game.Step();
            problems.AddRange(ScreenAudit.LanesOf(game.Screen).Problems.Select(problem => $"frame {frame}: {problem}"));
        }

        Assert.Empty(problems);
    }

    /// <summary>
    /// Frame by frame at the bottom of a finished game, where every carrier walks at his top speed and comes to the queue at the next
    /// floor within a few frames: the queue below stands clear of the one he joins from the moment he takes his place, and in a long
    /// queue that others walk into all the time, each who stands keeps behind the one who stands ahead of him, past those who walk in
    /// between them.
    /// </summary>
    [Fact]
    public void At_top_speed_those_who_join_queues_all_the_time_stand_clear_of_one_another_and_of_the_queue_below()
    {
        using var game = TestGame.Load("late-game", save => save.Prestiged(9.99e245).Networth(9.99e245).Cash(9.99e245)
            .SuperCash(1234567).SkillPoints(9.99e245).Everything());
        game.Away(TimeSpan.FromHours(25));
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
            game.Wait(0.4);
        }

        game.Wheel(-400);
        game.Wait(1);
        var problems = new List<string>();
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            problems.AddRange(ScreenAudit.LanesOf(game.Screen).Problems.Select(problem => $"frame {frame}: {problem}"));
        }

        Assert.Empty(problems);
    }

    /// <summary>
    /// Frame by frame at the top of a late factory, where the carriers of both lanes walk down under the shelf's trays past the third
    /// floor: the amount on each cart rides up it to stay whole above them, or is gone; left in its place on the cart, the tray cuts
    /// it, which is marked.
    /// </summary>
    [Fact]
    public void The_amount_on_a_cart_that_walks_under_the_shelf_rides_up_clear_of_its_trays_or_else_is_marked()
    {
        using var game = TestGame.Load("high");
        game.Wait(1);
        CloseOffers(game);
        game.Wait(1);
        var carts = game.Screen.ViewsOf<TransporterView>().ToList();
        var place = carts.Min(cart => cart.StorageView.Node.Y);
        var (problems, marked) = (new List<string>(), new List<string>());
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            problems.AddRange(ScreenAudit.LanesOf(game.Screen).Problems.Where(problem => problem.Contains("cuts", StringComparison.Ordinal))
                .Select(problem => $"frame {frame}: {problem}"));
            var lifted = carts.Find(cart =>
                cart.StorageView.Node is { Alpha: 1, IsActiveInHierarchy: true } amount && amount.Y > place + 24);
            if (marked.Count == 0 && lifted is not null)
            {
                // The next frame lifts it again.
                lifted.StorageView.Node.Y = place;
                marked.AddRange(ScreenAudit.LanesOf(game.Screen).Problems.Where(problem =>
                    problem.Contains("Tray cuts the amount", StringComparison.Ordinal)
                    && problem.EndsWith($"of {lifted.Node} (Walking)", StringComparison.Ordinal)));
                Assert.NotEmpty(marked);
            }
        }

        Assert.Empty(problems);
        Assert.NotEmpty(marked);
    }

    /// <summary>
    /// The goods that a floor's machine takes from its piles fly up into it clear of the floor's progress bar and the plate of its
    /// number, in a factory whose goods are long, as the Music Factory's drumsticks are, and in the first.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("MusicFactory/MapFactory")]
    public void Goods_that_fly_into_a_machine_pass_clear_of_the_floors_progress_bar(string? island)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        CloseOffers(game);
        if (island is not null)
        {
            EnterFromTheMap(game, island);
            game.Wait(3);
            CloseOffers(game);
        }

        var problems = new List<string>();
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            if (frame % 4 == 0)
            {
                problems.AddRange(
                    ScreenAudit.ProblemsOf(game.Screen).Where(problem => problem.Contains("flies over", StringComparison.Ordinal)));
            }
        }

        Assert.Empty(problems.Distinct());
    }

    private static void CloseOffers(TestGame game)
    {
        while (game.Shows("OfferPopup") || game.Shows("IdlePanel"))
        {
            game.Escape();
            game.Wait(0.4);
        }
    }

    private static TestGame QueueAtHome()
    {
        var game = TestGame.Load("mid-game", save =>
        {
            save.Current.WarehouseSavegameData.ManagerOwnershipSavegameData.IsPurchased = false;
            save.Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = false;
        });
        game.Wait(1);
        return game;
    }

    /// <summary>Opens the map, past the opening of an event, and enters the factory of the island given.</summary>
    private static void EnterFromTheMap(TestGame game, string island)
    {
        game.Tap("MapButton/Open");
        game.Wait(1);
        game.PassEventNews();
        game.ScrollTo($"{island}/Island");
        if (!game.CanTap($"{island}/Enter"))
        {
            game.Tap($"{island}/Island");
            game.Wait(0.4);
        }

        game.Tap($"{island}/Enter");
    }
}
