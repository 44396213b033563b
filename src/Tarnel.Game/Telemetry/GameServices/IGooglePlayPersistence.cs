namespace Tarnel.Game.Telemetry.GameServices;

/// <summary>Remembers that the player declined to sign in to the game services.</summary>
public interface IGooglePlayPersistence
{
    IReactiveProperty<bool> PlayerOptedOut { get; }
}
