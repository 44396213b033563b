namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>
/// The transporters of one lane, and the places that they stand at or are on their way to. Those who stand at one place form a queue
/// in the order in which they got there, so that one who comes alone stands at the place itself; those on their way join its end in
/// the order in which they walk.
/// </summary>
public sealed class TransporterLine
{
    private readonly List<Member> _members = [];

    /// <summary>Sends <paramref name="view"/> on his way to <paramref name="place"/>, out of the queue that he stood in.</summary>
    public void Leave(MoveView view, int place) => (Find(view).Place, Find(view).Arrival) = (place, null);

    /// <summary>Puts <paramref name="view"/> at the end of the queue of the place that he has come to.</summary>
    public void Arrive(MoveView view) => (Find(view).Arrival, Find(view).Height) = (Stage.Current.Time.Frame, view.Node.Y);

    /// <summary>
    /// How many stand before <paramref name="view"/> in his queue, how many it holds, and the nearest place further down the lane where
    /// another stands or is headed.
    /// </summary>
    public (int Rank, int Count, int? Below) PlaceOf(MoveView view)
    {
        var me = Find(view);
        var (rank, count, below) = (0, 0, (int?)null);
        foreach (var (index, member) in _members.Index())
        {
            if (member.Place == me.Place)
            {
                count++;
                rank += IsAhead(member, me, index < _members.IndexOf(me)) ? 1 : 0;
            }
            else if (member.Place > me.Place && (below is null || member.Place < below))
            {
                below = member.Place;
            }
        }

        return (rank, count, below);
    }

    /// <summary>Draws the lowest in the lane last: of a queue, each stands before the one behind him, whose hat and eyes show.</summary>
    public void SortByDepth()
    {
        var isSorted = true;
        for (var index = 1; index < _members.Count && isSorted; index++)
        {
            isSorted = _members[index - 1].View.Node.Y >= _members[index].View.Node.Y;
        }

        if (isSorted)
        {
            return;
        }

        _members.Sort((one, other) => other.View.Node.Y.CompareTo(one.View.Node.Y));
        foreach (var member in _members)
        {
            member.View.Node.SetAsLastSibling();
        }
    }

    // Who got there first stands first; of those who got there together, or walk there, the one higher up the lane.
    private static bool IsAhead(Member member, Member other, bool isListedFirst) => (member.Arrival, other.Arrival) switch
    {
        ({ }, null) => true,
        (null, { }) => false,
        ({ } one, { } two) when one != two => one < two,
        _ => member.Height > other.Height || (member.Height == other.Height && isListedFirst && member != other),
    };

    private Member Find(MoveView view)
    {
        var member = _members.Find(member => member.View == view);
        if (member is null)
        {
            _members.Add(member = new Member(view));
        }

        return member;
    }

    private sealed class Member(MoveView view)
    {
        private float _height;

        public MoveView View { get; } = view;

        public int Place { get; set; }

        /// <summary>The frame in which he got to his place, or none while he is on his way.</summary>
        public long? Arrival { get; set; }

        /// <summary>How high he stood when he got there, or stands now while he walks.</summary>
        public float Height
        {
            get => Arrival is null ? View.Node.Y : _height;
            set => _height = value;
        }
    }
}
