namespace Tarnel.Desktop;

/// <summary>The game cannot start; the message tells the player why.</summary>
internal sealed class LaunchException(string message) : Exception(message);
