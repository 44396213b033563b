using Tarnel.Game.Presentation.FactoryVisuals;

namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>
/// Moves a transporter up and down its lane, from where its template stands, and keeps him in his place in the queue of those who
/// stand at the same place or walk there with him. A long queue closes up, so that its last stays clear of one who stands at the
/// place below as long as the faces of all still show, and it moves up when its head leaves.
/// </summary>
public sealed class MoveView : AbstractView, IUpdatable
{
    /// <summary>How fast one steps into his new place in a queue, in world units a second.</summary>
    private const float StepSpeed = 3;

    /// <summary>How fast one on the way falls back behind another who walks just before him in his queue.</summary>
    private const float CatchUpSpeed = 6;

    private Vector2 _home;
    private float _walkY;
    private Vector2 _offset;
    private float _walkSeconds;
    private float _walked = 1;

    public Transporter Transporter { get; set; } = null!;

    public VisualsForAllFactoriesConfig Layout { get; set; } = null!;

    public TransporterConfig Config { get; set; } = null!;

    /// <summary>The transporters of the lane.</summary>
    public TransporterLine Line { get; set; } = null!;

    public void Update(float deltaSeconds)
    {
        // On the way he takes his place in the queue that he walks to, soon enough to be in it when he gets there.
        var way = GetOffsetInQueue() - _offset;
        var speed = _walked < 1 ? MathF.Max(StepSpeed, way.Length() / MathF.Max(_walkSeconds * (1 - _walked), deltaSeconds)) : StepSpeed;
        var step = speed * deltaSeconds;
        _offset += way.Length() <= step ? way : Vector2.Normalize(way) * step;

        // One who set off a moment after the one before him keeps a face's length from him on the way.
        if (_walked < 1 && Line.WalkingAheadOf(this) is { } ahead)
        {
            var overlap = _walkY + _offset.Y - (ahead.Node.Y - Config.ShortestStep);
            _offset.Y -= Math.Clamp(overlap, 0, CatchUpSpeed * deltaSeconds);
        }

        Place();
        Line.SortByDepth();
    }

    protected override void Setup()
    {
        (_home, _walked) = (Node.Position, 1);
        _walkY = GetPlaceY(Transporter.Model.Slot.Value);
        Line.Leave(this, Transporter.Model.Slot.Value);
        Line.Arrive(this);
        _offset = GetOffsetInQueue();
        Place();
        Transporter.Model.Slot.Pairwise().Subscribe(step => Walk(step.Previous, step.Current)).AddTo(Disposer);
    }

    protected override void OnSwitchFactory()
    {
        Node.KillTweens();
        _walked = 1;
    }

    private float GetPlaceY(int slot) => slot > 0 ? Layout.GetWorkstationYPos(slot) : _home.Y;

    private void Place() => Node.Position = new Vector2(_home.X, _walkY) + _offset;

    private Vector2 GetOffsetInQueue()
    {
        var (rank, count) = Line.PlaceOf(this);
        var slot = Transporter.Model.Slot.Value;
        var room = GetPlaceY(slot) - GetPlaceY(slot + 1) - Config.Clearance;
        var step = count > 1 ? Math.Clamp(room / (count - 1), Config.ShortestStep, Config.Step) : 0;

        var offset = Config.GetOffset(rank);
        return offset with { Y = offset.Y * step / Config.Step };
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
            .WithEase(Ease.Linear).OnComplete(() => Line.Arrive(this));
    }
}
