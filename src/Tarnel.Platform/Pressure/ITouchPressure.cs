namespace Tarnel.Platform.Pressure;

/// <summary>How hard the first finger presses, on a screen that can tell. An ordinary touch has a force of 1.</summary>
public interface ITouchPressure
{
    bool IsSupported { get; }

    float Force { get; }

    float MaxForce { get; }
}
