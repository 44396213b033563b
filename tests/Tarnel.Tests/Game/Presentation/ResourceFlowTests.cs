using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Tests.Game.Presentation;

public sealed class ResourceFlowTests
{
    /// <summary>
    /// An icon that took off behind the map could not land until the factory was seen again, so every flight made a new one. After
    /// some minutes away they were thousands, and all flew at once on the way back, which slowed the game almost to a stop.
    /// </summary>
    [Theory]
    [InlineData("MapButton/Open")]
    [InlineData("OpenSkillTreeButton/Open")]
    public void Goods_sent_while_the_factory_is_out_of_sight_leave_no_icons_behind(string away)
    {
        using var game = TestGame.Load("mid-game");
        game.Wait(5);
        var before = CountIcons(game);

        game.Tap(away);
        game.Wait(60);
        game.Escape();
        game.Wait(2);

        Assert.InRange(CountIcons(game), 1, before + 10);
    }

    /// <summary>
    /// Late in the game a cart may load for less time than its last coin takes to reach it, and walks off faster than coins fly: such
    /// coins chased it for seconds, a column of them on the rail across several floors.
    /// </summary>
    [Fact]
    public void What_flies_to_a_cart_keeps_up_with_it_however_fast_it_walks_off()
    {
        using var game = TestGame.Load("late-game");
        game.ScrollTo("Workstation10");
        var setOff = new Dictionary<Node, (ResourceFlowRoute Route, float Hop, Vector2 From, Vector2 Last)>();
        var walkedOff = new HashSet<ResourceFlowRoute>(ReferenceEqualityComparer.Instance);
        for (var frame = 0; frame < 30 * 30; frame++)
        {
            game.Step();
            foreach (var (icon, route, _) in CartFlights(game))
            {
                if (!route.FollowsTarget)
                {
                    continue;
                }

                var to = route.End.WorldPosition;

                if (!setOff.TryGetValue(icon, out var flight) || !ReferenceEquals(flight.Route, route))
                {
                    flight = (route, Vector2.Distance(icon.WorldPosition, to), to, to);
                }

                // The cart moves after the icons in a frame, and may step up in its queue before them: an icon may be as far behind
                // as the cart went since the last frame, and one such step more.
                var (left, lag) = (Vector2.Distance(icon.WorldPosition, to), Vector2.Distance(flight.Last, to));
                Assert.True(left <= flight.Hop + lag + 0.25f, $"{icon} fell {left - flight.Hop:0.00} behind {route.End.Path}");
                setOff[icon] = flight with { Last = to };
                if (Vector2.Distance(flight.From, to) > 0.5f)
                {
                    walkedOff.Add(route);
                }
            }
        }

        Assert.True(walkedOff.Count > 0, "no cart walked off with icons in the air");
    }

    /// <summary>
    /// Late in the game the market's carts walk the lane together, and those behind the first load at a floor while they stand down
    /// the lane below it: coins ran from the floor's cash box down the rail to carts up to three floors lower.
    /// </summary>
    [Fact]
    public void Coins_for_a_cart_that_stands_down_a_queue_cross_the_rail_beside_it()
    {
        using var game = TestGame.Load("late-game");
        var layout = game.Resolve<VisualsForAllFactoriesConfig>();
        var halfFloor = (layout.GetWorkstationYPos(1) - layout.GetWorkstationYPos(2)) / 2;
        game.ScrollTo("Workstation10");
        var queued = new HashSet<ResourceFlowRoute>(ReferenceEqualityComparer.Instance);
        for (var frame = 0; frame < 30 * 30; frame++)
        {
            game.Step();
            foreach (var (icon, route, cart) in CartFlights(game))
            {
                // Goods for a floor's machines go into the floor itself.
                if (cart.Transporter.Model is WarehouseTransporterModel && !route.FollowsTarget)
                {
                    continue;
                }

                var rise = route.End.WorldPosition.Y - route.Start.WorldPosition.Y;
                Assert.True(Math.Abs(rise) < halfFloor, $"{icon} flies {rise:0.00} up from {route.Start.Path} to {route.End.Path}");
                if (cart.FromPlace.Length() > halfFloor)
                {
                    queued.Add(route);
                }
            }
        }

        Assert.True(queued.Count > 5, $"{queued.Count} flights of carts that stood down a queue");
    }

    private static int CountIcons(TestGame game) =>
        game.Stage.Scenes.Find("Game")!.Root.SelfAndDescendants().Count(node => node.Name == "ResourceFlowAnimation");

    private static IEnumerable<(Node Icon, ResourceFlowRoute Route, MoveView Cart)> CartFlights(TestGame game) =>
        from node in game.Stage.Scenes.Find("Game")!.Root.SelfAndDescendants()
        let route = node.FindComponent<ResourceFlowAnimationView>()?.Route
        where route is not null
        let cart = route.Start.SelfAndAncestors().Concat(route.End.SelfAndAncestors())
            .Select(part => part.FindComponent<MoveView>()).OfType<MoveView>().FirstOrDefault()
        where cart is not null
        select (node, route, cart);
}
