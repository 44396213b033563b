namespace Tarnel.Game.Production.Transporters;

/// <summary>The three values that all transporters of one kind share.</summary>
public sealed record TransporterValues(MoveModel Move, LoadModel Load, CapacityModel Capacity);
