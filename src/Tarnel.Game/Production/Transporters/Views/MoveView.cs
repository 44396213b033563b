using Tarnel.Game.Presentation.FactoryVisuals;

namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>
/// Moves a transporter up and down its lane, from where its template stands, and keeps him in his place in the queue of those who
/// stand at the same place or walk there with him. A long queue pushes those who stand at the place below down the lane, and it
/// moves up when its head leaves.
/// </summary>
public sealed class MoveView : AbstractView, IUpdatable
{
    /// <summary>How fast one steps into his new place in a queue, in world units a second.</summary>
    private const float StepSpeed = 6;

    private Vector2 _home;
    private float _walkY;
    private Vector2 _offset;
    private float _walkSeconds;
    private float _walked = 1;

    public Transporter Transporter { get; set; } = null!;

    public VisualsForAllFactoriesConfig Layout { get; set; } = null!;

    public TransporterConfig Config { get; set; } = null!;

    /// <summary>The worker and his cart as they are drawn.</summary>
    public TransporterView Cart => field ??= Node.GetComponent<TransporterView>();

    /// <summary>The transporters of the lane.</summary>
    public TransporterLine Line { get; set; } = null!;

    /// <summary>
    /// Whether he is on his way down the lane, facing the player: until he stops walking, which may come a frame after he has come to
    /// the end of his walk. Until then he keeps a walker's distance, and is drawn as one.
    /// </summary>
    public bool IsWalkingDown => Transporter.StateModel.State.Value == TransporterState.Walking;

    /// <summary>How far in front he is drawn: behind all when he walks back up, in front of all when he stands.</summary>
    public int Stance => Transporter.StateModel.State.Value switch
    {
        TransporterState.Return => 0,
        TransporterState.Walking => 1,
        _ => 2,
    };

    /// <summary>
    /// How far he stands from the place that he is at or walks to, in world units: his place in its queue, and what is left of his
    /// walk there.
    /// </summary>
    public Vector2 FromPlace => Node.Position - new Vector2(_home.X, GetPlaceY(Transporter.Model.Slot.Value));

    public void Update(float deltaSeconds)
    {
        // On the way he takes his place in the queue that he walks to, soon enough to be in it when he gets there.
        var (head, step) = Line.QueueOf(this, PlaceY, Config);
        var way = OffsetInQueue(head, step) - _offset;
        var speed = _walked < 1 ? MathF.Max(StepSpeed, way.Length() / MathF.Max(_walkSeconds * (1 - _walked), deltaSeconds)) : StepSpeed;
        var stride = speed * deltaSeconds;
        _offset += way.Length() <= stride ? way : Vector2.Normalize(way) * stride;
        Place();
    }

    protected override void Setup()
    {
        (_home, _walked) = (Node.Position, 1);
        _walkY = GetPlaceY(Transporter.Model.Slot.Value);
        Line.Leave(this, Transporter.Model.Slot.Value);
        Line.Arrive(this);
        var (head, step) = Line.QueueOf(this, PlaceY, Config);
        _offset = OffsetInQueue(head, step);
        Place();
        Transporter.Model.Slot.Pairwise().Subscribe(slots => Walk(slots.Previous, slots.Current)).AddTo(Disposer);
        Timers.EveryLateUpdate().Subscribe(_ => Line.Settle()).AddTo(Disposer);
    }

    /// <summary>
    /// Keeps him behind <paramref name="ahead"/>, the one just before him in his queue: clear of his face on the way, so that one who
    /// set off a moment after the other does not close up on him, and no less than the queue's step while he steps up in it.
    /// </summary>
    public void KeepBehind(MoveView ahead)
    {
        var gap = IsWalkingDown ? Config.WalkingGap : Math.Min(Config.Step, Line.QueueOf(this, PlaceY, Config).Step);
        var overlap = Node.Y - (ahead.Node.Y - gap);
        if (overlap > 0)
        {
            _offset.Y -= overlap;
            Place();
        }
    }

    /// <summary>
    /// Keeps him, who stands at a place further down the lane, a queue's clearance below <paramref name="above"/>, who stands at the
    /// place above: at once, as one who comes to the queue above at a run takes his place, rather than stepping aside at his own pace
    /// while the newcomer stands on him.
    /// </summary>
    public void KeepBelow(MoveView above)
    {
        var overlap = Node.Y - (above.Node.Y - Config.Clearance);
        if (overlap > 0)
        {
            _offset.Y -= overlap;
            Place();
        }
    }

    protected override void OnSwitchFactory()
    {
        Node.KillTweens();
        _walked = 1;
    }

    // Made once: a method group turned into a delegate at each call allocates, every frame.
    private Func<int, float> PlaceY => field ??= GetPlaceY;

    private float GetPlaceY(int slot) => slot > 0 ? Layout.GetWorkstationYPos(slot) : _home.Y;

    private void Place() => Node.Position = new Vector2(_home.X, _walkY) + _offset;

    private Vector2 OffsetInQueue(float head, float step)
    {
        var (rank, _) = Line.PlaceOf(this);
        var outward = _home.X < 0 ? -1 : 1;
        return new Vector2(outward * Config.GetOffset(rank).X, head - GetPlaceY(Transporter.Model.Slot.Value) - rank * step);
    }

    /// <summary>Down the lane one floor at a time; back up from wherever it is in one go.</summary>
    private void Walk(int from, int to)
    {
        Node.KillTweens();
        Line.Leave(this, to);
        var slots = to > 0 ? 1 : from;
        var (start, end) = (_walkY, GetPlaceY(to));
        (_walkSeconds, _walked) = ((float)(slots * Transporter.Values.Move.TimeToMoveOneSlot), 0);
        Tween.Run(_walkSeconds, t => (_walkY, _walked) = (float.Lerp(start, end, t), t), Node)
            .WithEase(Ease.Linear).OnComplete(() => Line.Reach(this));
    }
}
