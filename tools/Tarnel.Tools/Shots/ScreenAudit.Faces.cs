using Tarnel.Engine.Animation;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// Each worker who faces the player shows his eyes and his cart's amount. Those lower in the lane stand in front, and none of them
    /// may cover the eyes of one who stands with him, or who walks with him, with his hat and cart, nor the amount or the bar on the
    /// other's cart; nor may an amount or a bar lie over another's eyes. The eyes are the band across the head from 20 to 80 % of its
    /// width and from 59 to 72 % of its height, counted from the top of the head's picture, whose upper 28 % are the air and the knob
    /// above the hat. A face is hidden once more than half of the band's height is.
    /// </summary>
    private static IEnumerable<string> Facing(List<Node> nodes)
    {
        var (workers, drawn) = FiguresOf(nodes);
        var pairs = from behind in workers
                    from front in workers
                    where front != behind && behind.Way != TransporterState.Return && front.Way == behind.Way
                        && (front.Way != TransporterState.Idle || Queue(front.View, behind.View))
                        && front.Cover.Max.Y < behind.Cover.Max.Y
                        && front.Cover.Intersect(behind.Cover) is { Width: > 8 }
                    select (Behind: behind, Front: front);
        return (from pair in pairs
                where pair.Front.Cover.Intersect(pair.Behind.Eyes) is { Width: > 8 } hidden && hidden.Height > pair.Behind.Eyes.Height / 2
                select $"{pair.Front.View.Node} ({pair.Front.Way}) hides the face of {pair.Behind.View.Node} ({pair.Behind.Way})")
            .Concat(from pair in pairs
                    from amount in pair.Behind.Amounts
                    where IsDrawnBefore(amount.Node, pair.Front.View.Node)
                        && amount.Rect.Intersect(pair.Front.Cover) is { Width: > 8, Height: > 8 }
                    select $"{pair.Front.View.Node} hides the amount of {pair.Behind.View.Node}")
            .Concat(from pair in pairs
                    from amount in pair.Behind.Amounts
                    where !IsDrawnBefore(amount.Node, pair.Front.View.Node)
                        && amount.Rect.Intersect(pair.Front.Eyes) is { Width: > 8 } hidden && hidden.Height > pair.Front.Eyes.Height / 2
                    select $"the amount of {pair.Behind.View.Node} lies over the face of {pair.Front.View.Node}");

        bool IsDrawnBefore(Node one, Node other) => ScreenAudit.IsDrawnBefore(one, other, drawn);
    }

    /// <summary>
    /// Every face that someone or something of the lanes covers at this moment, whichever way either goes: the hat and cart of one
    /// drawn in front of him, or the amount or bar on another's cart. One moment says little of those who walk, who may cross one
    /// another as people do; a watch over time judges how long a face stays covered.
    /// </summary>
    public static IEnumerable<FaceCover> CoveredFaces(ScreenReader screen) => CoveredFaces([.. screen.ShownNodes()]);

    private static IEnumerable<FaceCover> CoveredFaces(List<Node> nodes)
    {
        // One on his way back up the lane turns his back to the player: he has no face to hide.
        var (workers, drawn) = FiguresOf(nodes);
        var faces = workers.Where(worker => worker.Way != TransporterState.Return).ToList();
        var bodies = from behind in faces
                     from front in workers
                     where front != behind && IsDrawnBefore(behind.View.Node, front.View.Node, drawn) && Hides(front.Cover, behind)
                     select new FaceCover(front.View.Node.ToString(), behind.View.Node.ToString(), behind.Way, IsAmount: false);
        var amounts = from owner in workers
                      from amount in owner.Amounts
                      from other in faces
                      where other != owner && !IsDrawnBefore(amount.Node, other.View.Node, drawn) && Hides(amount.Rect, other)
                      select new FaceCover(owner.View.Node.ToString(), other.View.Node.ToString(), other.Way, amount.Node is Label);
        return bodies.Concat(amounts).Distinct();

        // One who stands shows his face whole, from his hat to his chin; of one who walks by, his eyes show but for a moment.
        static bool Hides(Rect cover, Figure figure) => figure.Way == TransporterState.Idle
            ? cover.Intersect(figure.Looks.Face) is { Width: > 8, Height: > 8 }
            : cover.Intersect(figure.Eyes) is { Width: > 8 } hidden && hidden.Height > figure.Eyes.Height / 2;
    }

    private static bool IsDrawnBefore(Node one, Node other, Dictionary<Node, int> drawn) => (SurfaceOf(one).Layer!.Order, drawn[one])
        .CompareTo((SurfaceOf(other).Layer!.Order, drawn[other])) < 0;

    /// <summary>The workers in the field who face the player, and the order in which everything is drawn.</summary>
    private static (List<Figure> Workers, Dictionary<Node, int> Drawn) FiguresOf(List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var drawn = nodes.Index().ToDictionary(node => node.Item, node => node.Index);
        var workers = nodes.Select(node => node.FindComponent<TransporterView>()).OfType<TransporterView>()
            .Where(view => BodyOf(view).Intersect(field) is { Width: > 0, Height: > 0 }
                && (!dimmed || view.Node.Layer!.Order > Layers.Fader.Order)
                && view.Node.SelfAndDescendants().OfType<Skeleton>().Any())
            .Select(view => new Figure(view, WayOf(view), Looks(view.Node.SelfAndDescendants().OfType<Skeleton>().First()),
                AmountsOf(view, drawn)))
            .ToList();
        return (workers, drawn);
    }

    /// <summary>
    /// Where a worker's eyes are, and his face from the crown of his hat to his chin, the lowest 5 % of the head's picture being his
    /// neck; and what of him hides what lies behind: his head from his hat's crown, and his cart.
    /// </summary>
    private static (Rect Eyes, Rect Cover, Rect Face) Looks(Skeleton figure)
    {
        var pose = new Pose(figure.Rig);
        pose.Set(null, 0);
        var head = PartOf(figure, pose, "head");
        var cart = PartOf(figure, pose, "cart");
        var eyes = new Rect(head.PointAt(new Vector2(0.2f, 1 - 0.72f)), head.PointAt(new Vector2(0.8f, 1 - 0.59f)));
        var cover = new Rect(new Vector2(Math.Min(head.Min.X, cart.Min.X), cart.Min.Y),
            new Vector2(Math.Max(head.Max.X, cart.Max.X), head.PointAt(new Vector2(0, 1 - 0.28f)).Y));
        var face = new Rect(head.PointAt(new Vector2(0.2f, 0.05f)), head.PointAt(new Vector2(0.8f, 1 - 0.28f)));
        return (eyes, cover, face);
    }

    private static Rect PartOf(Skeleton figure, Pose pose, string slot)
    {
        var index = figure.Rig.Slots.Index().First(part => part.Item.Name == slot).Index;
        var toScreen = pose.TransformOf(index) * figure.LocalToScreen;
        var half = figure.GetAttachment(slot).Size / 2;
        var (one, other) = (Vector2.Transform(-half, toScreen), Vector2.Transform(half, toScreen));
        return new Rect(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>The amount on a worker's cart and the bar of his loading, as far as they show.</summary>
    private static List<(Node Node, Rect Rect)> AmountsOf(TransporterView view, Dictionary<Node, int> drawn) =>
    [
        .. view.Node.SelfAndDescendants().Where(drawn.ContainsKey)
            .Select(node => node switch
            {
                Label { InheritedAlpha: > 0 } label when label.PlainText.Trim().Length > 0 => (Node: node, Rect: InkOf(label)),
                ProgressBar bar => (Node: node, Rect: bar.VisibleScreenRect),
                _ => (Node: node, Rect: default),
            })
            .Where(amount => amount.Rect is { Width: > 0, Height: > 0 }),
    ];

    private sealed record Figure(
        TransporterView View, TransporterState Way, (Rect Eyes, Rect Cover, Rect Face) Looks, List<(Node Node, Rect Rect)> Amounts)
    {
        public Rect Eyes => Looks.Eyes;

        public Rect Cover => Looks.Cover;

        /// <summary>All of him that shows, from the crown of his hat to the foot of his cart.</summary>
        public Rect Outline => Looks.Cover;

        /// <summary>His hat, above his eyes and as wide as they are.</summary>
        public Rect Hat => new(new Vector2(Eyes.Min.X, Eyes.Max.Y), new Vector2(Eyes.Max.X, Cover.Max.Y));
    }

    /// <summary>Whether a worker stands, walks down the lane or walks back up it.</summary>
    private static TransporterState WayOf(TransporterView view) => view.AnimatorView.Transporter.StateModel.State.Value switch
    {
        TransporterState.Walking => TransporterState.Walking,
        TransporterState.Return => TransporterState.Return,
        _ => TransporterState.Idle,
    };
}

/// <summary>
/// A face covered at one moment: by the hat and cart of <paramref name="Cover"/>, or by the amount on his cart, over the face of
/// <paramref name="Covered"/>, who goes <paramref name="Way"/>: stands (idle), walks down or walks back up.
/// </summary>
public sealed record FaceCover(string Cover, string Covered, TransporterState Way, bool IsAmount)
{
    public bool Stands => Way is not (TransporterState.Walking or TransporterState.Return);

    public override string ToString() => IsAmount
        ? $"the amount of {Cover} lies over the face of {Covered} ({Way})"
        : $"{Cover} covers the face of {Covered} ({Way})";
}
