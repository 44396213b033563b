namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>
/// Lets the items of a group of controls, such as the round buttons on the shelf, step aside for a tutorial arrow that points at a
/// control of the bar they stand over, where the arrow has no room but over them: those that it would touch fade out and take no taps
/// while it points, and come back once it goes. The group keeps its place, so that nothing around it moves, and the arrow stands in
/// the gap that it leaves in the group's line. The arrow asks it only where every other way would hide words, lie on a box or touch
/// another control.
/// </summary>
/// <param name="givesWayTo">Whether the group gives way to an arrow at that target.</param>
public sealed class GivesWay(Func<Node, bool> givesWayTo) : Behaviour
{
    /// <param name="bar">The bar whose controls the group gives way to.</param>
    public GivesWay(Node bar)
        : this(target => target.SelfAndAncestors().Contains(bar))
    {
    }

    /// <summary>How long an item takes to fade out, and to come back.</summary>
    public const float FadeSeconds = 0.2f;

    private readonly Dictionary<TutorialArrow, HashSet<Node>> _asked = [];
    private readonly Dictionary<Node, (float Shown, double At)> _fades = [];

    /// <summary>Whether the group gives way to an arrow at that target, such as one on its bar.</summary>
    public bool GivesWayTo(Node target) => givesWayTo(target);

    /// <summary>The item of the group that holds the node, if the node is in the group.</summary>
    public Node? ItemOf(Node node) => node.SelfAndAncestors().FirstOrDefault(part => part.Parent == Node);

    /// <summary>Has the items given way to the arrow, those alone: any that it asked before and asks no more come back.</summary>
    public void Ask(TutorialArrow arrow, IReadOnlyCollection<Node> items)
    {
        // What fades runs on from where it stands, the other way once the items change.
        foreach (var item in _fades.Keys.Concat(items).Distinct().ToList())
        {
            ShownOf(item);
        }

        foreach (var gone in _asked.Keys.Where(other => other.IsDestroyed).ToList())
        {
            _asked.Remove(gone);
        }

        if (items.Count == 0)
        {
            _asked.Remove(arrow);
        }
        else
        {
            _asked[arrow] = [.. items];
        }
    }

    /// <summary>Brings back what the arrow had asked to give way.</summary>
    public void Release(TutorialArrow arrow) => Ask(arrow, []);

    /// <summary>Whether an item gives way now to an arrow that points, and so takes no taps.</summary>
    public bool IsGivingWay(Node item)
    {
        foreach (var (arrow, items) in _asked)
        {
            if (items.Contains(item) && !arrow.IsDestroyed && arrow.IsPointing)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How much of an item shows: from whole down to nothing as it gives way, and back up once it may come back.</summary>
    public float ShownOf(Node item)
    {
        var now = Stage.Current.Time.Elapsed.TotalSeconds;
        var isGivingWay = IsGivingWay(item);
        if (!_fades.TryGetValue(item, out var fade))
        {
            if (!isGivingWay)
            {
                return 1;
            }

            fade = (1, now);
        }

        var run = (float)((now - fade.At) / FadeSeconds);
        var shown = Math.Clamp(fade.Shown + (isGivingWay ? -run : run), 0, 1);
        if (!isGivingWay && shown >= 1)
        {
            _fades.Remove(item);
            return 1;
        }

        _fades[item] = (shown, now);
        return shown;
    }
}
