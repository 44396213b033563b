namespace Tarnel.Game.Production.Transporters;

/// <summary>How fast the transporters of one kind walk.</summary>
public sealed class MoveModel(ITransporterData data) : TransporterValueModel(data.GetMovingSpeed)
{
    /// <summary>Slots per second.</summary>
    public IReadOnlyReactiveProperty<double> MovementSpeed => Current;

    public double TimeToMoveOneSlot => 1 / Current.Value;
}
