namespace Tarnel.Game.Framework.Time;

/// <summary>The game's single source of the current time.</summary>
public interface ITimeService
{
    DateTime ClientUtcNow { get; }

    DateTime ClientLocalNow { get; }
}
