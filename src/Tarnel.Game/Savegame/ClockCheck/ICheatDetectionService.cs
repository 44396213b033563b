namespace Tarnel.Game.Savegame.ClockCheck;

/// <summary>Tells whether the device's clock was turned back.</summary>
public interface ICheatDetectionService
{
    IReadOnlyReactiveProperty<bool> TimeCheatDetected { get; }
}
