namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>
/// The arrows that want to point, in the order their steps asked. Steps of separate lines may run at once; the player still sees one
/// next thing to do: of the arrows in view, the one on the topmost layer points, and the others wait their turn. On the factory and
/// the bar the oldest step goes first; among panels the newest, as the panel opened last lies on top. A bare hint, such as the way
/// into a new event, waits behind every step on its layer, however long ago it asked; a step drawn over the others, such as the first
/// skill's in the tree, goes before them.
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

    /// <summary>
    /// Whether another arrow in view that goes first points at another target, or keeps its turn under a panel that covers its
    /// target, so that as the panel goes the turn stays with it; never over an arrow in that panel. Arrows at one control count as
    /// one.
    /// </summary>
    public bool MustWait(TutorialArrow arrow)
    {
        foreach (var other in _queue)
        {
            if (other != arrow && (other.IsInReach || IsCoveredBeside(other, arrow)) && other.Target != arrow.Target
                && GoesBefore(other, arrow))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsCoveredBeside(TutorialArrow other, TutorialArrow arrow) =>
        other.CoveredBy is { } cover && (arrow.Target is not { } target || ArrowApproach.ScreenRootOf(target) != cover);

    private static bool GoesBefore(TutorialArrow other, TutorialArrow arrow)
    {
        if (other.Rank != arrow.Rank)
        {
            return other.Rank > arrow.Rank;
        }

        if (other.IsHint != arrow.IsHint)
        {
            return arrow.IsHint;
        }

        return other.IsOnTop != arrow.IsOnTop ? other.IsOnTop : other.Ticket < arrow.Ticket != arrow.Rank >= Layers.Panel.Order;
    }
}
