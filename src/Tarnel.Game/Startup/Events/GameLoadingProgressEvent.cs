namespace Tarnel.Game.Startup.Events;

/// <summary>How far a factory build has come, from 0 to 1, and the work that comes next.</summary>
public sealed record GameLoadingProgressEvent(double Percentage, string Description);
