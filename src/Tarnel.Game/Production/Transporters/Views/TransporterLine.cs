namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>
/// The transporters of one lane, and the places that they stand at or are on their way to. Those of one place form a queue down the
/// lane from it. One who sets off for a place takes his turn there after those who wait there, but before those on their way who walk
/// lower in the lane than him, so that nobody walks through another on the way. So one who comes alone stands at the place itself,
/// and one who waits steps back a place at most, to let in one who comes in front of others.
/// </summary>
public sealed class TransporterLine
{
    // The members of all queues, each queue in its order; and all members in the order in which they are drawn.
    private readonly List<Member> _queues = [];
    private readonly List<Member> _drawn = [];
    private readonly SortedList<int, int> _places = [];

    /// <summary>Sends <paramref name="view"/> on his way to <paramref name="place"/>, out of the queue that he stood in.</summary>
    public void Leave(MoveView view, int place)
    {
        var member = Find(view);
        _queues.Remove(member);
        (member.Place, member.HasArrived) = (place, false);
        // Before the first of the place's queue who is still on his way lower down, or else after its last; walked by hand, as
        // someone sets off every few frames.
        var (lower, last) = (-1, -1);
        for (var index = 0; index < _queues.Count; index++)
        {
            var other = _queues[index];
            if (other.Place == place)
            {
                last = index;
                lower = lower < 0 && !other.HasArrived && other.View.Node.Y < view.Node.Y ? index : lower;
            }
        }

        _queues.Insert(lower >= 0 ? lower : last + 1, member);
    }

    /// <summary>Marks <paramref name="view"/> as come to his place, where he keeps his turn in its queue.</summary>
    public void Arrive(MoveView view) => Find(view).HasArrived = true;

    /// <summary>
    /// Marks <paramref name="view"/> as come to his place at the end of a walk, where he keeps his turn in its queue: but before one
    /// who waits there and stands lower in the lane than him, still on his way up into his place, so that neither steps through the
    /// other.
    /// </summary>
    public void Reach(MoveView view)
    {
        var member = Find(view);
        member.HasArrived = true;
        var lower = _queues.FindIndex(other =>
            other != member && other.Place == member.Place && other.HasArrived && other.View.Node.Y < view.Node.Y);
        if (lower >= 0 && lower < _queues.IndexOf(member))
        {
            _queues.Remove(member);
            _queues.Insert(lower, member);
        }
    }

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

    /// <summary>
    /// Where the queue of <paramref name="view"/> stands: the height of its head and the step from one to the next. A queue stands a
    /// face apart however long it is, and pushes the queue below it down the lane, to keep clear of it. Only a queue above one that
    /// is pushed as far as it may sink closes up.
    /// </summary>
    /// <param name="placeY">The height of a place, counted from the top of the lane.</param>
    public (float Head, float Step) QueueOf(MoveView view, Func<int, float> placeY, TransporterConfig config)
    {
        _places.Clear();
        foreach (var member in _queues)
        {
            _places[member.Place] = _places.GetValueOrDefault(member.Place) + 1;
        }

        var mine = Find(view).Place;
        var head = placeY(_places.Keys[0]);
        for (var index = 0; ; index++)
        {
            var (place, count) = (_places.Keys[index], _places.Values[index]);
            var step = count > 1 ? config.Step : 0;
            var next = index + 1 < _places.Count ? placeY(_places.Keys[index + 1]) : float.NegativeInfinity;
            var last = LowestOf(place, head - (count - 1) * step);
            var nextHead = Math.Max(Math.Min(next, last - config.Clearance), next - config.DeepestSink);
            if (count > 1 && index + 1 < _places.Count)
            {
                step = Math.Min(step, (head - nextHead - config.Clearance) / (count - 1));
            }

            if (place == mine)
            {
                return (head, step);
            }

            head = nextHead;
        }
    }

    /// <summary>
    /// How low the queue of <paramref name="place"/> reaches: as far as its last is to stand, or further while one who waits there is
    /// still on his way up into his place, as the one at the back does when those before him leave. The queue below keeps clear of
    /// him, rather than stand where he has yet to pass.
    /// </summary>
    private float LowestOf(int place, float last)
    {
        foreach (var member in _queues)
        {
            if (member.Place == place && member.HasArrived)
            {
                last = Math.Min(last, member.View.Node.Y);
            }
        }

        return last;
    }

    /// <summary>
    /// The one nearest before <paramref name="view"/> in his queue who, like him, stands there or is on his way there: past one who
    /// walks into the queue between two who stand in it, so that the one behind keeps behind the one ahead all the same.
    /// </summary>
    public MoveView? JustAheadOf(MoveView view)
    {
        // Loops rather than predicates: this runs for every transporter every frame, and a predicate that captures allocates.
        var me = Find(view);
        for (var index = _queues.IndexOf(me) - 1; index >= 0; index--)
        {
            if (_queues[index] is var other && other.Place == me.Place && other.HasArrived == me.HasArrived)
            {
                return other.View;
            }
        }

        return null;
    }

    /// <summary>
    /// Once all have moved, keeps each behind the one before him, from the head of each queue back; and of those who walk down the
    /// lane to different places, each clear of the one above him. Then the amount on a cart that passes behind another fades away.
    /// </summary>
    public void Settle()
    {
        foreach (var member in _queues)
        {
            if (JustAheadOf(member.View) is { } ahead)
            {
                member.View.KeepBehind(ahead);
            }
        }

        SortByDepth();
        for (var index = 1; index < _drawn.Count; index++)
        {
            var (upper, lower) = (_drawn[index - 1], _drawn[index]);
            if (upper.Place != lower.Place && upper.View.IsWalkingDown && lower.View.IsWalkingDown)
            {
                lower.View.KeepBehind(upper.View);
            }
            else if (upper.View.Stance == 2 && lower.View.Stance == 2 && upper.Place != lower.Place)
            {
                // One who comes to the queue above at a run may reach as low as the one who stands at the place below, or
                // lower, before that one has stepped aside: then the one of the place further down steps below him all the same.
                var (above, below) = upper.Place < lower.Place ? (upper, lower) : (lower, upper);
                below.View.KeepBelow(above.View);
            }
        }

        FadeHidden();
    }

    /// <summary>
    /// The lane is one cart wide, and one who walks passes behind those who stand or load there: the amount on his cart fades as it
    /// comes behind one of them and shows again once it is past, so that it shows whole or not at all, and it keeps clear of the bars
    /// and trays over the lane. So does he himself, as he comes
    /// further behind one who stands, or who walks in front of him, than the foot of his cart, so that no two read as piled up.
    /// </summary>
    private void FadeHidden()
    {
        for (var index = 0; index < _drawn.Count; index++)
        {
            _drawn[index].View.Cart.StorageView.Node.Alpha = _drawn[index].View.Cart.KeepAmountInFrame();
        }

        for (var index = 0; index < _drawn.Count; index++)
        {
            var cart = _drawn[index].View.Cart;
            var (shown, whole) = (cart.StorageView.Node.Alpha, 1f);
            var walks = _drawn[index].View.Stance < 2;
            for (var later = index + 1; later < _drawn.Count; later++)
            {
                var front = _drawn[later].View.Cart;
                shown = MathF.Min(shown, cart.AmountShownWith(front));
                whole = walks ? MathF.Min(whole, cart.ShownBehind(front)) : 1;
            }

            cart.StorageView.Node.Alpha = shown;
            cart.Node.Alpha = whole;
        }
    }

    /// <summary>
    /// Draws those who stand in front of those who walk by, so that nobody who waits or loads has his face hidden by one passing; and
    /// those who walk back up, who turn their backs, behind everyone. Of each kind the lowest in the lane comes last: of a queue, each
    /// stands before the one behind him, whose hat and eyes show.
    /// </summary>
    public void SortByDepth()
    {
        var isSorted = true;
        for (var index = 1; index < _drawn.Count && isSorted; index++)
        {
            isSorted = InFront(_drawn[index - 1], _drawn[index]) <= 0;
        }

        if (isSorted)
        {
            return;
        }

        _drawn.Sort(InFront);
        foreach (var member in _drawn)
        {
            member.View.Node.SetAsLastSibling();
        }
    }

    // Made once: a method group turned into a delegate at each sort allocates.
    private static readonly Comparison<Member> InFront = (one, other) =>
        (one.View.Stance, other.View.Node.Y).CompareTo((other.View.Stance, one.View.Node.Y));

    private Member Find(MoveView view)
    {
        foreach (var member in _drawn)
        {
            if (member.View == view)
            {
                return member;
            }
        }

        var added = new Member(view);
        _drawn.Add(added);
        _queues.Add(added);
        return added;
    }

    private sealed class Member(MoveView view)
    {
        public MoveView View { get; } = view;

        public int Place { get; set; }

        public bool HasArrived { get; set; }
    }
}
