namespace Tarnel.Game.Telemetry.Device;

/// <summary>Hands out the stored device id, taking the platform's own the first time.</summary>
public sealed class DevicePlatformService(IDevicePlatformPersistence persistence, INativeDeviceId nativeDeviceId) : IDevicePlatformService
{
    public string DeviceId
    {
        get
        {
            if (persistence.DeviceId.Value.Length == 0)
            {
                persistence.DeviceId.Value = nativeDeviceId.GetNativeId();
            }

            return persistence.DeviceId.Value;
        }
    }
}
