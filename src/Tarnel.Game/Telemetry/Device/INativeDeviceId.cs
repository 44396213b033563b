namespace Tarnel.Game.Telemetry.Device;

/// <summary>Where a platform's device id comes from.</summary>
public interface INativeDeviceId
{
    string GetNativeId();
}
