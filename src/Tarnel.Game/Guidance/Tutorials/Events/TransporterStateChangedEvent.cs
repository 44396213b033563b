using Tarnel.Game.Production.Transporters;

namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>A transporter has begun the next leg of its round.</summary>
public sealed record TransporterStateChangedEvent(TransporterState State);
