/*
 * Checks what ScreenAudit.ProblemsOf reports when workers, carts, goods in flight or sales cover
 * one another. A test loads a save, waits until the nodes it needs are on screen, moves or
 * restyles a node by hand and audits again before the game takes another step, as a step could
 * undo the change. Problems are plain strings, so the assertions match their wording, and a filter
 * word keeps unrelated problems out. QueueAtHome sets up the standing queue, while the helpers at
 * the end pick walkers and flights out of the live screen, so their answers change from frame to
 * frame.
 */
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class QueueAuditTests
{
    /// <summary>
    /// The offset is how far the third worker is put below the second. At -2.25 no face is
    /// reported, although the next test has that same gap reported as standing on one another, so
    /// null here means only that no problem mentions a face.
    /// </summary>
    [Theory]
    [InlineData(-2.25f, null)]
    [InlineData(-0.8f, "WarehouseTransporter3 covers the face of WarehouseTransporter2 (Idle)")]
    [InlineData(-0.3f, "WarehouseTransporter3 covers the face of WarehouseTransporter2 (Idle)")]
    public void A_worker_whose_hat_covers_the_face_of_another_who_waits_is_marked_and_one_a_worker_away_is_not(
        float below, string? problem)
    {
        using var game = QueueAtHome();
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("face", StringComparison.Ordinal));

        // Behind and front mean who is drawn over whom: the third stands lower and covers the
        // second. In the next test the names mean places in the line instead, so there the third
        // is the one behind.
        var (behind, front) = (game.Find("WarehouseTransporter2"), game.Find("WarehouseTransporter3"));
        // Looked at before the next step, which would put him back in his place.
        front.Position = behind.Position + new Vector2(0, below);

        // The lambda's problem is a reported text and hides the test's parameter of the same name,
        // which is the expected text and is used again below.
        var faces = ScreenAudit.ProblemsOf(game.Screen).Where(problem => problem.Contains("face", StringComparison.Ordinal)).ToList();
        if (problem is null)
        {
            Assert.Empty(faces);
        }
        else
        {
            // Compares whole strings, so the names, their order and the state in brackets must
            // match exactly.
            Assert.Contains(problem, faces);
        }
    }

    [Fact]
    public void Workers_of_a_queue_who_stand_a_little_too_close_or_under_the_sign_are_marked()
    {
        using var game = QueueAtHome();
        // Two rules share this test, so the clean check before the moves has to rule out both
        // wordings.
        var ours = (string problem) => problem.Contains("stand on one another", StringComparison.Ordinal)
            || problem.Contains("reaches under", StringComparison.Ordinal);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => ours(problem));

        var (head, ahead, behind) =
            (game.Find("WarehouseTransporter1"), game.Find("WarehouseTransporter2"), game.Find("WarehouseTransporter3"));
        behind.Position = ahead.Position + new Vector2(0, -2.25f);
        Assert.Contains(
            "WarehouseTransporter2 and WarehouseTransporter3 stand on one another in their queue", ScreenAudit.ProblemsOf(game.Screen));

        // Puts the third worker back one step below the second, which undoes the first overlap
        // before the head of the line is raised by 0.4 towards the sign.
        behind.Position = ahead.Position + new Vector2(0, -new TransporterConfig().Step);
        head.Position += new Vector2(0, 0.4f);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.StartsWith(
            "the hat of WarehouseTransporter1 reaches under", StringComparison.Ordinal));
    }

    [Fact]
    public void The_amount_of_a_cart_in_a_queue_hidden_by_the_one_in_front_or_lying_over_his_face_is_marked()
    {
        using var game = QueueAtHome();
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("amount", StringComparison.Ordinal));

        var (behind, front) = (game.Find("WarehouseTransporter2"), game.Find("WarehouseTransporter3"));
        // Closer than the 2.25 of the test above: at 1.45 below, the front worker reaches the
        // amount on the cart behind him.
        front.Position = behind.Position + new Vector2(0, -1.45f);
        Assert.Contains("WarehouseTransporter3 hides the amount of WarehouseTransporter2", ScreenAudit.ProblemsOf(game.Screen));

        // The positions stay as they are and only the drawing order changes. With the amount drawn
        // on the overlay layer, the same overlap is reported the other way round, as an amount
        // lying over the front worker's face.
        behind.GetComponent<TransporterView>().StorageView.Node.Layer = Layers.WorldOverlay;
        Assert.Contains(
            "the amount of WarehouseTransporter2 lies over the face of WarehouseTransporter3 (Idle)", ScreenAudit.ProblemsOf(game.Screen));
    }

    [Fact]
    public void Workers_who_walk_together_walk_in_line_and_one_on_top_of_another_is_marked()
    {
        // The save is loaded without the warehouse manager so that he can be hired during the
        // test, after which the workers set off.
        using var game = TestGame.Load(
            "mid-game", save => save.Current.WarehouseSavegameData.ManagerOwnershipSavegameData.IsPurchased = false);
        game.Tap("Warehouse/Hire");
        game.Wait(0.5);
        game.Tap("ManagerPanel/Hire");
        // Waiting for more than one walker also makes the indexes 0 and 1 below valid, since no
        // step runs between this check and the second call.
        game.WaitUntil(() => WalkingTogether(game).Count > 1, TimeSpan.FromSeconds(5), "two who walk to one floor");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("hides the face", StringComparison.Ordinal));

        var walkers = WalkingTogether(game);
        walkers[1].Node.Position = walkers[0].Node.Position + new Vector2(0, -0.1f);

        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("hides the face", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Workstation1/ChooseOutputStorage/CashBox/CashStorage/Plate/Cash")]
    [InlineData("Warehouse/MultiLevel/Level/Level")]
    [InlineData("Market/Sign")]
    public void Goods_in_flight_in_front_of_a_word_of_the_factory_are_marked_and_those_of_a_cart_pass_behind_it(string words)
    {
        using var game = TestGame.Load("mid-game");
        // Both kinds of flight are short-lived, so the test waits for a frame that holds one of
        // each and does not step the game afterwards.
        game.WaitUntil(
            () => CartFlights(game).Any() && WorkstationFlights(game).Any(), TimeSpan.FromSeconds(20), "goods in flight");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("flies over", StringComparison.Ordinal));

        // Several shown nodes can match the path, so the first label with visible text is taken; a
        // blank one has no word to cover.
        var label = game.Screen.FindShown(words).OfType<Label>().First(label => label.PlainText.Trim().Length > 0);
        // The cart's goods go over the label first and must raise nothing. They stay there, so the
        // problem asserted below comes from the workstation's goods alone.
        CartFlights(game).First().WorldPosition = label.WorldPosition;
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("flies over", StringComparison.Ordinal));

        WorkstationFlights(game).First().WorldPosition = label.WorldPosition;
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains($"flies over {label}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Goods on their way down from the machine may cross their own floor's progress bar, and pass behind its piles; one drawn in
    /// front of a pile's amount, as they were drawn over the whole floor, is marked.
    /// </summary>
    [Theory]
    [InlineData("Workstation1/Production/ProgressFrame/Progress", false, false)]
    [InlineData("Workstation1/Pile1/Plate/Amount", false, false)]
    [InlineData("Workstation1/Pile1/Plate/Amount", true, true)]
    [InlineData("Workstation2/Production/ProgressFrame/Progress", false, true)]
    [InlineData("Workstation1/ChooseOutputStorage/CashBox/CashStorage/Plate/Cash", false, true)]
    public void Goods_on_their_way_down_to_their_floors_output_button_may_cross_its_bar_but_no_word_or_amount(
        string mark, bool overTheFloor, bool isMarked)
    {
        using var game = TestGame.Load("mid-game");
        game.WaitUntil(() => WayOut(game).Any() && game.Screen.FindShown(mark).Any(), TimeSpan.FromSeconds(20), "goods on their way out");

        var sight = game.Screen.FindShown(mark).First();
        var flight = WayOut(game).First();
        flight.WorldPosition = sight.WorldPosition;
        // Changing the layer is the only difference between the two rows for the pile's amount:
        // unmarked as the goods are normally drawn, marked once they are on the factory's UI
        // layer.
        if (overTheFloor)
        {
            flight.Layer = Layers.FactoryUi;
        }

        var problems = ScreenAudit.ProblemsOf(game.Screen);
        // Asks only about the chosen mark, so another flight crossing something else cannot change
        // the result.
        Assert.Equal(isMarked, problems.Any(problem => problem.Contains($"flies over {sight}", StringComparison.Ordinal)));

        // The route cannot be null here because WorkstationFlights has already dropped flights
        // without one. Only goods that end at the first floor's output button count, which is why
        // the second floor's bar is expected to be marked.
        static IEnumerable<Node> WayOut(TestGame game) => WorkstationFlights(game).Where(node =>
            node.GetComponent<ResourceFlowAnimationView>().Route!.End.Path
                .StartsWith("Workstation1/ChooseOutputStorage/", StringComparison.Ordinal));
    }

    [Fact]
    public void Goods_pass_behind_a_cart_and_its_amount_and_a_sale_that_rises_over_another_is_marked()
    {
        using var game = TestGame.Load("mid-game");
        game.WaitUntil(
            () => CartFlights(game).Any() && game.Screen.FindShown("TransporterStorage/Amount").Any()
                && game.Screen.FindShown("Sold").Any(),
            TimeSpan.FromSeconds(30),
            "goods in flight, a cart's amount and a sale");
        var amount = game.Screen.FindShown("TransporterStorage/Amount").First();
        CartFlights(game).First().WorldPosition = amount.WorldPosition;
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("flies over", StringComparison.Ordinal));

        // A second one where the first is, looked at before the next frame, which would push the older one up.
        var sale = (Pill)game.Screen.FindShown("Sold").First();
        // Borrows a sale label of the market that is not in use. First throws if all of them are
        // showing.
        var other = game.Find("Market").SelfAndDescendants().OfType<Pill>().First(label => label is { Name: "Sold", IsActive: false });
        other.SetActive(true);
        (other.Text, other.Y, other.Alpha, sale.Alpha) = (sale.Text, sale.Y, 1, 1);
        Assert.Contains(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("rises over Market/Sale/Sold", StringComparison.Ordinal));
    }

    [Fact]
    public void Coins_or_goods_that_trail_the_cart_they_fly_to_are_marked()
    {
        using var game = TestGame.Load("mid-game");
        // A function rather than a list, so that every call audits the screen anew, before and
        // after the icon is moved.
        var strays = () => ScreenAudit.ProblemsOf(game.Screen).Where(problem => problem.Contains("strays", StringComparison.Ordinal));
        game.WaitUntil(() => CartLoads(game).Any(), TimeSpan.FromSeconds(20), "goods or coins in flight to a cart");
        Assert.Empty(strays());

        // Three units from its cart: up the lane, or down it where that is out of view.
        var icon = CartLoads(game).First();
        icon.WorldPosition += new Vector2(0, 3);
        // The second move takes back the first and goes as far the other way: an icon at height 5
        // goes to 8, and if that is out of view, to 2.
        if (!game.Screen.ShownNodes().Contains(icon))
        {
            icon.WorldPosition -= new Vector2(0, 6);
        }

        Assert.Contains(strays(), problem => problem.StartsWith($"{icon} on its way", StringComparison.Ordinal));
    }

    /// <summary>
    /// Without either manager the workers wait in their queue, and the second of waiting lets them
    /// take their places. The caller disposes of the game.
    /// </summary>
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

    /// <summary>
    /// Groups the walking workers by the slot they head for and returns the largest group. With
    /// nobody walking, MaxBy gives null and the result is an empty list; a lone walker gives a list
    /// of one, so callers must check the count.
    /// </summary>
    private static List<TransporterView> WalkingTogether(TestGame game) =>
        game.Screen.ShownNodes().Select(node => node.FindComponent<TransporterView>()).OfType<TransporterView>()
            .Where(view => view.AnimatorView.Transporter.StateModel.State.Value == TransporterState.Walking)
            .GroupBy(view => view.AnimatorView.Transporter.Model.Slot.Value).MaxBy(group => group.Count())?.ToList() ?? [];

    /// <summary>
    /// Takes in every shown flight with a route that touches no cart at either end.
    /// </summary>
    private static IEnumerable<Node> WorkstationFlights(TestGame game) =>
        game.Screen.ShownNodes().Where(node => node.FindComponent<ResourceFlowAnimationView>()?.Route is not null)
            .Except(CartFlights(game));

    /// <summary>
    /// A flight belongs to a cart if its start or its end lies anywhere beneath a node with a
    /// TransporterView, so both loading and unloading count.
    /// </summary>
    private static IEnumerable<Node> CartFlights(TestGame game) =>
        game.Screen.ShownNodes().Where(node => node.FindComponent<ResourceFlowAnimationView>()?.Route is { } route
            && route.End.SelfAndAncestors().Concat(route.Start.SelfAndAncestors())
                .Any(part => part.FindComponent<TransporterView>() is not null));

    /// <summary>
    /// Narrows the cart flights to those whose route follows a moving target, the only ones that
    /// can trail behind it.
    /// </summary>
    private static IEnumerable<Node> CartLoads(TestGame game) =>
        CartFlights(game).Where(node => node.GetComponent<ResourceFlowAnimationView>().Route is { FollowsTarget: true });
}
