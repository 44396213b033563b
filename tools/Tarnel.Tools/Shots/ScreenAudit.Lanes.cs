using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Game.Production.Storages.Views;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    private static bool Queue(TransporterView one, TransporterView other) =>
        one.AnimatorView.Transporter.Model.Slot.Value == other.AnimatorView.Transporter.Model.Slot.Value;

    /// <summary>
    /// Workers who stand, loading or waiting, keep clear of one another, of another's bar and of the signs: one who walks past may
    /// brush them for a moment. Those who wait at one place form a queue, in which the amounts on the carts stand clear.
    /// </summary>
    private static IEnumerable<string> Crowding(List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var workers = nodes.Select(node => node.FindComponent<TransporterView>())
            .Where(view => view is not null && (!dimmed || view.Node.Layer!.Order > Layers.Fader.Order))
            .Select(view => (View: view!, Body: BodyOf(view!).Intersect(field)))
            .Where(worker => worker.Body is { Width: > 0, Height: > 0 }).ToList();
        var standing = workers.Where(worker => worker.View.AnimatorView.Transporter.StateModel.State.Value
            is not (TransporterState.Walking or TransporterState.Return)).ToList();
        var bars = nodes.OfType<ProgressBar>().Where(bar => !bar.IsOnScreenLayer)
            .Select(bar => (Owner: workers.FirstOrDefault(worker => bar.SelfAndAncestors().Contains(worker.View.Node)).View, bar))
            .Where(bar => bar.Owner is not null).ToList();
        var signs = nodes.OfType<Label>().Where(label => !label.IsOnScreenLayer && label.PlainText.Trim().Length > 0
            && !workers.Any(worker => label.SelfAndAncestors().Contains(worker.View.Node))).ToList();
        return (from pair in standing.Index()
                from other in standing.Skip(pair.Index + 1)
                where !Queue(pair.Item.View, other.View) && pair.Item.Body.Intersect(other.Body) is { Width: > 8, Height: > 8 }
                select $"{pair.Item.View.Node} stands on {other.View.Node}")
            .Concat(from bar in bars
                    from worker in standing
                    where worker.View != bar.Owner && !Queue(worker.View, bar.Owner!)
                        && bar.bar.VisibleScreenRect.Intersect(worker.Body) is { Width: > 8, Height: > 8 }
                    select $"the bar of {bar.Owner!.Node} crosses {worker.View.Node}")
            .Concat(from worker in standing
                    from sign in signs
                    where worker.Body.Intersect(InkOf(sign)) is { Width: > 8, Height: > 8 }
                    select $"{worker.View.Node} stands on {sign} \"{sign.PlainText}\"");
    }

    /// <summary>
    /// Those who stand in one queue stand clear of one another, as the player sees them: the hat of one behind is not tucked under
    /// the cart ahead of him, nor does a cart lie over the head of the one behind. Each is seen from the crown of his hat to the foot
    /// of his cart. Nor does the hat of one who stands reach under a sign or a floor's number.
    /// </summary>
    private static IEnumerable<string> Stacking(List<Node> nodes)
    {
        var (workers, _) = FiguresOf(nodes);
        var standing = workers.Where(worker => worker.Way == TransporterState.Idle).ToList();
        var signs = nodes.OfType<Label>().Where(label => !label.IsOnScreenLayer && label.PlainText.Trim().Length > 0
            && !workers.Any(worker => label.SelfAndAncestors().Contains(worker.View.Node))).ToList();
        return (from pair in standing.Index()
                from other in standing.Skip(pair.Index + 1)
                where Queue(pair.Item.View, other.View) && pair.Item.Outline.Intersect(other.Outline) is { Width: > 8, Height: > 2 }
                select $"{pair.Item.View.Node} and {other.View.Node} stand on one another in their queue")
            .Concat(from worker in standing
                    from sign in signs
                    where worker.Hat.Intersect(sign.VisibleScreenRect) is { Width: > 8, Height: > 2 }
                    select $"the hat of {worker.View.Node} reaches under {sign} \"{sign.PlainText}\"");
    }

    /// <summary>
    /// The workers of one lane keep off one another, whichever way each goes, queued or walking: no worker or cart is drawn over more
    /// of another than the foot of his cart, behind the hat of the one who stands or walks below him. Each is taken from the crown
    /// of his hat to the foot of his cart, as wide as his cart.
    /// </summary>
    private static IEnumerable<string> Piling(List<Node> nodes)
    {
        var (workers, _) = FiguresOf(nodes);
        var lanes = workers.Select(worker => (Worker: worker, Lane: worker.View.Node.FindComponent<MoveView>()?.Line))
            .Where(worker => worker.Lane is not null && worker.Worker.View.Node.InheritedAlpha > 0).ToList();
        return from pair in lanes.Index()
               from other in lanes.Skip(pair.Index + 1)
               where pair.Item.Lane == other.Lane
               let one = pair.Item.Worker
               let overlap = one.Outline.Intersect(other.Worker.Outline)
               where overlap is { Width: > 8 } && overlap.Height > PileTouch * Math.Min(one.Outline.Height, other.Worker.Outline.Height)
               select $"{one.View.Node} ({one.Way}) and {other.Worker.View.Node} ({other.Worker.Way}) pile on one another";
    }

    /// <summary>How much of a worker's height another may touch: the foot of his cart.</summary>
    private const float PileTouch = 0.15f;

    /// <summary>
    /// A worker of a lane is drawn faded only while another of his lane, drawn in front of him, stands over him further than the foot
    /// of his cart: one half clear with nobody over him reads as broken or out of use. Each is taken as far as his pictures are drawn,
    /// from the crown of his hat, cap or beanie, to the foot of his cart.
    /// </summary>
    private static IEnumerable<string> Ghosting(ScreenReader screen, List<Node> nodes)
    {
        var (workers, drawn) = FiguresOf(nodes);
        var faded = workers.Where(worker => worker.View.Node.Alpha < GhostAlpha)
            .Select(worker => (Worker: worker, Lane: worker.View.Node.FindComponent<MoveView>()?.Line, Ink: InkOf(worker.View)))
            .Where(worker => worker.Lane is not null && !worker.Ink.IsEmpty).ToList();

        // One over him may stand out of view, under a bar or beyond the edge.
        var lanes = screen.ViewsOf<TransporterView>().Where(view => view.Node is { IsActiveInHierarchy: true, InheritedAlpha: > 0 })
            .Select(view => (View: view, Lane: view.Node.FindComponent<MoveView>()?.Line, Ink: InkOf(view))).ToList();
        return from one in faded
               where !lanes.Any(other => other.Lane == one.Lane && other.View != one.Worker.View
                   && IsDrawnBehind(one.Worker.View.Node, other.View.Node)
                   && one.Ink.Intersect(other.Ink) is { Width: > 8 } over && over.Height > GhostTouch * one.Ink.Height)
               select $"{one.Worker.View.Node} ({one.Worker.Way}) is drawn faded with nobody of his lane over him";

        // Those of a lane are drawn in the order of their layers and, within one, of their places among their siblings.
        bool IsDrawnBehind(Node one, Node other) => drawn.ContainsKey(one) && drawn.ContainsKey(other)
            ? IsDrawnBefore(one, other, drawn)
            : (one.Layer!.Order, one.SiblingIndex).CompareTo((other.Layer!.Order, other.SiblingIndex)) < 0;
    }

    /// <summary>How finely a worker's pictures are followed for where he is drawn from top to bottom.</summary>
    private const int InkBands = 64;

    /// <summary>All of a worker and his cart that is drawn, in his resting pose, on screen or beyond its edges.</summary>
    private static Rect InkOf(TransporterView view) => SilhouetteOf(view, InkBands, isClipped: false).Where(band => !band.IsEmpty)
        .Aggregate(default(Rect),
            (all, band) => all.IsEmpty ? band : new Rect(Vector2.Min(all.Min, band.Min), Vector2.Max(all.Max, band.Max)));

    /// <summary>How little of a worker's height one in front may cover while he shows whole: less than the foot of a cart.</summary>
    private const float GhostTouch = 0.05f;

    /// <summary>How much of a worker shows, at most, that reads as faded.</summary>
    private const float GhostAlpha = 0.98f;

    /// <summary>
    /// Whatever moves in a lane, walking, loading or waiting, leaves the amounts on the other carts and the floors' numbers readable:
    /// nothing of a worker and his cart, nor the amount on it, is drawn over them. Each is taken as far as its picture is drawn.
    /// </summary>
    private static IEnumerable<string> Overrunning(List<Node> nodes)
    {
        var (workers, drawn) = FiguresOf(nodes);
        var field = FieldOf(nodes);
        var numbers = nodes.OfType<Image>()
            .Where(plate => plate is { Sprite.Name: "floor/slot-plate", IsOnScreenLayer: false, InheritedAlpha: > 0 }
                && plate.VisibleScreenRect.Intersect(field) is { Width: > 0, Height: > 0 })
            .Select(plate => (Plate: plate, Bands: plate.OpaqueBands(SilhouetteBands, DrawnOpacity).ToList(),
                Number: plate.SelfAndDescendants().OfType<Label>().FirstOrDefault()?.PlainText ?? ""))
            .ToList();
        var shapes = workers.ToDictionary(worker => worker, worker => SilhouetteOf(worker.View));
        var labels = workers.SelectMany(worker => worker.Amounts.Where(amount => amount.Node is Label)
            .Select(amount => (Worker: worker, amount.Node, amount.Rect))).ToList();
        return (from worker in workers
                from amount in labels
                where amount.Worker != worker && IsDrawnBefore(amount.Node, worker.View.Node, drawn)
                    && Meet(shapes[worker], [amount.Rect])
                select $"{worker.View.Node} ({StateOf(worker)}) hides the amount of {amount.Worker.View.Node} ({StateOf(amount.Worker)})")
            .Concat(from amount in labels
                    from other in labels
                    where amount.Worker != other.Worker && IsDrawnBefore(other.Node, amount.Node, drawn)
                        && Meet([amount.Rect], [other.Rect])
                    select $"the amount of {amount.Worker.View.Node} lies over the amount of {other.Worker.View.Node}")
            .Concat(from worker in workers
                    from number in numbers
                    where IsDrawnBefore(number.Plate, worker.View.Node, drawn)
                        && Meet([.. shapes[worker], .. labels.Where(amount => amount.Worker == worker).Select(amount => amount.Rect)],
                            number.Bands)
                    select $"{worker.View.Node} ({worker.Way}) covers the number of floor {number.Number}");

        static TransporterState StateOf(Figure worker) => worker.View.AnimatorView.Transporter.StateModel.State.Value;

        static bool Meet(List<Rect> one, List<Rect> other) =>
            one.Any(part => other.Any(piece => part.Intersect(piece) is { Width: > 3, Height: > 3 }));
    }

    /// <summary>
    /// The amount on the cart of a worker in view is never cut or hidden by the frame over the lanes: the top bar, the bottom bar
    /// or a tray of the shelf. He walks under them by design, but what he carries shows whole or not at all.
    /// </summary>
    private static IEnumerable<string> Tucking(List<Node> nodes)
    {
        var (workers, _) = FiguresOf(nodes);
        var frame = nodes.Where(node => node is { Name: "TopBar" or "BottomBar" or "BubbleTray" or "RailTray", IsOnScreenLayer: true })
            .Select(node => (Node: node, Rect: node.VisibleScreenRect)).Where(part => part.Rect is { Width: > 0, Height: > 0 }).ToList();
        return from worker in workers
               from amount in worker.Amounts
               where amount.Node is Label
               from part in frame
               where InkOf((Label)amount.Node).Intersect(part.Rect) is { Width: > Tolerance, Height: > Tolerance }
               select $"the {part.Node.Name} cuts the amount \"{((Label)amount.Node).PlainText}\" of {worker.View.Node} ({worker.Way})";
    }

    /// <summary>How many bands a worker's parts and a floor's number are followed in, each from its top to its bottom.</summary>
    private const int SilhouetteBands = 16;

    /// <summary>How opaque a picture is where it hides what lies behind: its soft shadow is not.</summary>
    private const float DrawnOpacity = 0.5f;

    /// <summary>Where a worker and his cart are drawn in his resting pose, in bands of each of his parts.</summary>
    private static List<Rect> SilhouetteOf(TransporterView view, int bandsOfEach = SilhouetteBands, bool isClipped = true)
    {
        var figure = view.Node.SelfAndDescendants().OfType<Skeleton>().First();
        var pose = new Pose(figure.Rig);
        pose.Set(null, 0);
        var bands = new List<Rect>();
        for (var slot = 0; slot < figure.Rig.Slots.Count; slot++)
        {
            var sprite = figure.GetAttachment(figure.Rig.Slots[slot].Name);
            if (sprite.IsNone)
            {
                continue;
            }

            var toScreen = pose.TransformOf(slot) * figure.LocalToScreen;
            var size = sprite.Size;
            foreach (var (top, bottom, left, right) in sprite.Silhouette(bandsOfEach, DrawnOpacity))
            {
                // The picture's rows run down from its top; the figure's parts are placed with y up.
                Vector2[] corners =
                [
                    new((left - 0.5f) * size.X, (0.5f - top) * size.Y), new((right - 0.5f) * size.X, (0.5f - top) * size.Y),
                    new((left - 0.5f) * size.X, (0.5f - bottom) * size.Y), new((right - 0.5f) * size.X, (0.5f - bottom) * size.Y),
                ];
                var placed = corners.Select(corner => Vector2.Transform(corner, toScreen)).ToList();
                var band = new Rect(placed.Aggregate(Vector2.Min), placed.Aggregate(Vector2.Max));
                bands.Add(isClipped ? band.Intersect(figure.ScreenClip) : band);
            }
        }

        return bands;
    }

    /// <summary>
    /// Coins and goods in flight, between a cart and whatever it loads from or unloads to or within a workstation, pass in front of no
    /// word or amount of the factory, not even for a moment: no cash box, level, sign, floor number, sale or cart's amount, nor a
    /// floor's progress bar or the plate of its number. The goods that leave a machine for its floor's way out are the one exception,
    /// as <see cref="IsOnWayOut"/> tells.
    /// </summary>
    private static IEnumerable<string> Flying(List<Node> nodes)
    {
        var flights = from node in nodes
                      let route = node.FindComponent<ResourceFlowAnimationView>()?.Route
                      where route is not null
                      from icon in node.SelfAndDescendants().OfType<Image>()
                      select (Icon: icon, Route: route);
        var drawn = nodes.Index().ToDictionary(node => node.Item, node => node.Index);
        var words = from amount in nodes.OfType<Label>()
                    where !amount.IsOnScreenLayer && amount.PlainText.Trim().Length > 0 && amount.InheritedAlpha > 0
                    select (Node: (Node)amount, Rect: InkOf(amount), What: $"{amount} \"{amount.PlainText}\"");
        // A floor's progress bar and the plate of its number, which the player reads as he reads its words.
        var marks = from mark in nodes
                    where !mark.IsOnScreenLayer && mark.InheritedAlpha > 0
                        && (mark is ProgressBar || mark is Image { Sprite.Name: "floor/slot-plate" })
                        && !mark.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null)
                    select (Node: mark, Rect: mark.VisibleScreenRect, What: $"{mark}");
        return from sight in words.Concat(marks)
               from flight in flights
               where IsInFront(flight.Icon, sight.Node) && !IsOnWayOut(flight.Route, sight.Node)
                   && flight.Icon.VisibleScreenRect.Shrink(new Edges(8, 8)).Intersect(sight.Rect) is { Width: > 4, Height: > 4 }
               select $"{flight.Icon} from {flight.Route.Start.Path} to {flight.Route.End.Path} flies over {sight.What}";

        // What a layer further back draws passes behind the words, and so does what comes before them on their own.
        bool IsInFront(Node flight, Node words) => (SurfaceOf(flight).Layer!.Order, drawn[flight])
            .CompareTo((SurfaceOf(words).Layer!.Order, drawn[words])) > 0;
    }

    /// <summary>
    /// The goods that leave a machine land on the button of the way out that its floor chose, the reimport button or the sell button,
    /// which stand below the belt on either side of the piles: no straight way from the machine down to either misses the floor's own
    /// progress bar, which lies on the belt between them (the way right crosses its end, the way left its middle). That bar they may
    /// cross on their way down; every word and amount, the piles' too, and any mark of another floor, they may not.
    /// </summary>
    private static bool IsOnWayOut(ResourceFlowRoute route, Node sight)
    {
        var floor = route.End.SelfAndAncestors().Select(part => part.FindComponent<WorkStationView>()).OfType<WorkStationView>()
            .FirstOrDefault();
        return floor is not null && (route.End == floor.ChooseOutputView.OutputLeft || route.End == floor.ChooseOutputView.OutputRight)
            && sight is ProgressBar && sight.SelfAndAncestors().Contains(floor.Node);
    }

    /// <summary>
    /// Coins and goods that a cart loads come to it across the rail from beside it, and keep up with it as it walks off: none lies
    /// further than half a floor up or down the lane from its cart, trailing after it or running down the rail to it.
    /// </summary>
    private static IEnumerable<string> Straying(List<Node> nodes) =>
        from node in nodes
        let route = node.FindComponent<ResourceFlowAnimationView>()?.Route
        where route is { FollowsTarget: true }
        let cart = route.End.SelfAndAncestors().Select(part => part.FindComponent<TransporterView>())
            .OfType<TransporterView>().FirstOrDefault()
        where cart is not null
        let layout = cart.LoadView.Layout
        let halfFloor = (layout.GetWorkstationYPos(1) - layout.GetWorkstationYPos(2)) / 2
        let off = node.WorldPosition.Y - cart.LoadView.Node.WorldPosition.Y
        where Math.Abs(off) > halfFloor
        select $"{node} on its way to {route.End.Path} strays {off:0.0} up from {cart.Node}";

    /// <summary>
    /// The sales that rise from the market stand clear of one another, of the carts and words around them, and of the controls in the
    /// yard, such as the bells on the market's roof, which the player looks at to see whether they ring and taps to ring them. They
    /// read one at a time, as in a young factory, however busy the market: two that show at once, one above the other, stand in a
    /// stack over the works' roof and its sign, though they do not touch. Behind a panel's fader the yard is dimmed and covered by
    /// design, as the lanes are.
    /// </summary>
    private static IEnumerable<string> Rising(List<Node> nodes)
    {
        if (nodes.Any(node => node.Layer == Layers.Fader))
        {
            return [];
        }

        var sales = nodes.Where(node => node is Pill { InheritedAlpha: > 0 }
                && node.SelfAndAncestors().Any(part => part.FindComponent<SaleView>() is not null))
            .Select(sale => (Node: sale, Rect: sale.VisibleScreenRect)).ToList();
        var sights = nodes.Where(node => !node.IsOnScreenLayer && !sales.Any(sale => node.SelfAndAncestors().Contains(sale.Node)))
            .Select(node => (Node: node, Rect: SightOf(node) is { Width: > 0 } sight ? sight : ControlOf(node)))
            .Where(sight => sight.Rect is { Width: > 0, Height: > 0 }).ToList();
        return (from pair in sales.Index()
                from other in sales.Skip(pair.Index + 1)
                where pair.Item.Rect.Intersect(other.Rect) is { Width: > 4, Height: > 4 }
                select $"{pair.Item.Node} \"{ScreenReader.TextOf(pair.Item.Node)}\" rises over {other.Node}")
            .Concat(from pair in sales.Index()
                    from other in sales.Skip(pair.Index + 1)
                    where IsRead(pair.Item.Node) && IsRead(other.Node)
                        && pair.Item.Rect.Min.X < other.Rect.Max.X && other.Rect.Min.X < pair.Item.Rect.Max.X
                    let isAbove = pair.Item.Rect.Min.Y > other.Rect.Min.Y
                    let upper = isAbove ? pair.Item.Node : other.Node
                    let lower = isAbove ? other.Node : pair.Item.Node
                    select $"{upper} \"{ScreenReader.TextOf(upper)}\" stands stacked over {lower} \"{ScreenReader.TextOf(lower)}\"")
            .Concat(from sale in sales
                    from sight in sights
                    where sale.Rect.Intersect(sight.Rect) is { Width: > 8, Height: > 8 }
                    select $"{sale.Node} \"{ScreenReader.TextOf(sale.Node)}\" rises over {sight.Node}"
                        + (sight.Node is Label label ? $" \"{label.PlainText}\"" : ""));

        static Rect ControlOf(Node node) => node is Button { InheritedAlpha: > 0 } ? node.VisibleScreenRect : default;

        // One fading in or out as the next takes its place is on its way.
        static bool IsRead(Node sale) => sale.InheritedAlpha >= 0.5f;
    }
}
