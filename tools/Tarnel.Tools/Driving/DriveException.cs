namespace Tarnel.Tools.Driving;

/// <summary>The game did not do what the one driving it asked for.</summary>
public sealed class DriveException(string message) : Exception(message);
