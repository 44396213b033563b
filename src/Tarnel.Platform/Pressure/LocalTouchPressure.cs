namespace Tarnel.Platform.Pressure;

/// <summary>A mouse feels no pressure.</summary>
public sealed class LocalTouchPressure : ITouchPressure
{
    public bool IsSupported => false;

    public float Force => 0;

    public float MaxForce => 10;
}
