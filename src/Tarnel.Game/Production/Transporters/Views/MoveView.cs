using Tarnel.Game.Presentation.FactoryVisuals;

namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>Moves a transporter up and down its lane, from where its template stands.</summary>
public sealed class MoveView : AbstractView
{
    private float _homeY;

    public Transporter Transporter { get; set; } = null!;

    public VisualsForAllFactoriesConfig Layout { get; set; } = null!;

    public Vector2 Offset { get; set; }

    protected override void Setup()
    {
        Node.Position += Offset;
        _homeY = Node.Y;
        Node.Y = GetTargetPosY(Transporter.Model.Slot.Value);
        Transporter.Model.Slot.Pairwise().Subscribe(step => Walk(step.Previous, step.Current)).AddTo(Disposer);
    }

    protected override void OnSwitchFactory() => Node.KillTweens();

    private float GetTargetPosY(int slot) => slot > 0 ? Layout.GetWorkstationYPos(slot) + Offset.Y : _homeY;

    /// <summary>Down the lane one floor at a time; back up from wherever it is in one go.</summary>
    private void Walk(int from, int to)
    {
        Node.KillTweens();
        var slots = to > 0 ? 1 : from;
        Node.TweenY(GetTargetPosY(to), (float)(slots * Transporter.Values.Move.TimeToMoveOneSlot)).WithEase(Ease.Linear);
    }
}
