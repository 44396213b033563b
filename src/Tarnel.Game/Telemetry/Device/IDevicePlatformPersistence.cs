namespace Tarnel.Game.Telemetry.Device;

/// <summary>Remembers the device's id between runs.</summary>
public interface IDevicePlatformPersistence
{
    IReactiveProperty<string> DeviceId { get; }
}
