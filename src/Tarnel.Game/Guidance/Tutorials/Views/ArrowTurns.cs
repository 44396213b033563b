namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>
/// The arrows that want to point, in the order their steps asked. Steps of separate lines may run at once; the player still sees one
/// next thing to do: of the arrows in view, the one on the topmost layer points, and the others wait their turn. On the factory and
/// the bar the oldest step goes first; among panels the newest, as the panel opened last lies on top.
/// </summary>
public sealed class ArrowTurns
{
    private readonly List<TutorialArrow> _queue = [];
    private long _tickets;

    /// <summary>The place in the queue of an arrow whose step asks for it now.</summary>
    public long NextTicket() => ++_tickets;

    public void Join(TutorialArrow arrow)
    {
        if (!_queue.Contains(arrow))
        {
            _queue.Add(arrow);
        }
    }

    public void Leave(TutorialArrow arrow) => _queue.Remove(arrow);

    /// <summary>Whether another arrow in view that goes first points at another target. Arrows at one control count as one.</summary>
    public bool MustWait(TutorialArrow arrow)
    {
        foreach (var other in _queue)
        {
            var isInPanel = arrow.Rank >= Layers.Panel.Order;
            if (other != arrow && other.IsInReach && other.Target != arrow.Target
                && (other.Rank > arrow.Rank || (other.Rank == arrow.Rank && other.Ticket < arrow.Ticket != isInPanel)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether an arrow of a step that points now lies across that place, or it across the arrow or its target.</summary>
    public bool IsCrossedBy((Rect Shaft, Rect Target) place) => _queue.Any(other => other.IsPointing
        && other.Footprint is var (shaft, target) && !shaft.IsEmpty
        && (place.Shaft.Overlaps(shaft) || place.Shaft.Overlaps(target) || shaft.Overlaps(place.Target)));
}
