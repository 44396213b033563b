namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>A market transporter has delivered its cash.</summary>
public sealed record MarketTransporterFinishedUnloadAtStartEvent(double AmountTransferred);
