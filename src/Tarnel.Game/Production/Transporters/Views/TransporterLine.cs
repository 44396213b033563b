namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>
/// The transporters of one lane, and the places that they stand at or are on their way to. Those of one place form a queue: first
/// those who stand there, in the order in which they came, then those on their way, in the order in which they walk. So one who
/// comes alone stands at the place itself, and nobody changes places in a queue.
/// </summary>
public sealed class TransporterLine
{
    // The members of all queues, each queue in its order; and all members in the order in which they are drawn.
    private readonly List<Member> _queues = [];
    private readonly List<Member> _drawn = [];

    /// <summary>Sends <paramref name="view"/> on his way to <paramref name="place"/>, out of the queue that he stood in.</summary>
    public void Leave(MoveView view, int place)
    {
        var member = Find(view);
        _queues.Remove(member);
        (member.Place, member.HasArrived) = (place, false);
        var ahead = _queues.FindLastIndex(other => other.Place == place && (other.HasArrived || other.View.Node.Y >= view.Node.Y));
        _queues.Insert(ahead + 1, member);
    }

    /// <summary>Marks <paramref name="view"/> as come to his place, where he keeps his turn in its queue.</summary>
    public void Arrive(MoveView view) => Find(view).HasArrived = true;

    /// <summary>How many stand before <paramref name="view"/> in his queue, and how many it holds.</summary>
    public (int Rank, int Count) PlaceOf(MoveView view)
    {
        var me = Find(view);
        var (rank, count, isBehind) = (0, 0, false);
        foreach (var member in _queues)
        {
            if (member.Place == me.Place)
            {
                isBehind |= member == me;
                count++;
                rank += isBehind ? 0 : 1;
            }
        }

        return (rank, count);
    }

    /// <summary>The one just before <paramref name="view"/> in his queue, if that one is on his way there too.</summary>
    public MoveView? WalkingAheadOf(MoveView view)
    {
        var me = Find(view);
        var ahead = _queues.FindLastIndex(_queues.IndexOf(me), member => member.Place == me.Place && member != me);
        return ahead >= 0 && _queues[ahead] is { HasArrived: false } walker ? walker.View : null;
    }

    /// <summary>Draws the lowest in the lane last: of a queue, each stands before the one behind him, whose hat and eyes show.</summary>
    public void SortByDepth()
    {
        var isSorted = true;
        for (var index = 1; index < _drawn.Count && isSorted; index++)
        {
            isSorted = _drawn[index - 1].View.Node.Y >= _drawn[index].View.Node.Y;
        }

        if (isSorted)
        {
            return;
        }

        _drawn.Sort((one, other) => other.View.Node.Y.CompareTo(one.View.Node.Y));
        foreach (var member in _drawn)
        {
            member.View.Node.SetAsLastSibling();
        }
    }

    private Member Find(MoveView view)
    {
        var member = _drawn.Find(member => member.View == view);
        if (member is null)
        {
            _drawn.Add(member = new Member(view));
            _queues.Add(member);
        }

        return member;
    }

    private sealed class Member(MoveView view)
    {
        public MoveView View { get; } = view;

        public int Place { get; set; }

        public bool HasArrived { get; set; }
    }
}
