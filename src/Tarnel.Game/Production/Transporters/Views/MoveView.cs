using Tarnel.Game.Presentation.FactoryVisuals;

namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>
/// Moves a transporter up and down its lane, from where its template stands, and keeps him in his place in the queue of those who
/// stand at the same place or walk there with him. A queue closes up when the place below is taken, so that its last stays clear
/// of the one who stands there, and moves up when its head leaves.
/// </summary>
public sealed class MoveView : AbstractView, IUpdatable
{
    /// <summary>How fast one steps into his new place in a queue, in world units a second.</summary>
    private const float StepSpeed = 2.5f;

    private Vector2 _home;
    private float _walkY;
    private Vector2 _offset;
    private Vector2 _offsetAtDeparture;
    private float _walked = 1;

    public Transporter Transporter { get; set; } = null!;

    public VisualsForAllFactoriesConfig Layout { get; set; } = null!;

    public TransporterConfig Config { get; set; } = null!;

    /// <summary>The transporters of the lane.</summary>
    public TransporterLine Line { get; set; } = null!;

    public void Update(float deltaSeconds)
    {
        // On the way he takes his place in the queue that he walks to, by the time he gets there.
        var goal = GetOffsetInQueue();
        var way = goal - _offset;
        var step = StepSpeed * deltaSeconds;
        _offset = _walked < 1 ? Vector2.Lerp(_offsetAtDeparture, goal, _walked)
            : way.Length() <= step ? goal : _offset + Vector2.Normalize(way) * step;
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
        var (rank, count, below) = Line.PlaceOf(this);
        var step = Config.Step;
        if (count > 1 && below is { } next)
        {
            var room = GetPlaceY(Transporter.Model.Slot.Value) - GetPlaceY(next) - Config.Clearance;
            step = Math.Clamp(room / (count - 1), Config.ShortestStep, Config.Step);
        }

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
        (_offsetAtDeparture, _walked) = (_offset, 0);
        Tween.Run((float)(slots * Transporter.Values.Move.TimeToMoveOneSlot), t => (_walkY, _walked) = (float.Lerp(start, end, t), t), Node)
            .WithEase(Ease.Linear).OnComplete(() => Line.Arrive(this));
    }
}
