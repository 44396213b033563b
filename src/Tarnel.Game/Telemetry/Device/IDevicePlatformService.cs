namespace Tarnel.Game.Telemetry.Device;

public interface IDevicePlatformService
{
    /// <summary>Identifies the installation. It is also the backend's only credential, so it never goes into a log.</summary>
    string DeviceId { get; }
}
