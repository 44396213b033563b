namespace Tarnel.Game.Presentation.Cameras;

/// <summary>When the factory is long enough to need the button that leads to its end.</summary>
public sealed class FastScrollConfig : AbstractConfig
{
    public int WorkstationNumberToUnlockFastScrolling { get; } = 3;
}
