/*
 * Reads the device id through the persistence and fills it from the platform's source when it is
 * empty.
 */
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Telemetry.Device;

/// <summary>Hands out the stored device id, taking the platform's own the first time.</summary>
public sealed class DevicePlatformService(IDevicePlatformPersistence? persistence, INativeDeviceId? nativeDeviceId) : IDevicePlatformService
{
    private readonly IDevicePlatformPersistence _persistence = persistence.OrThrowArgumentNull("devicePlatformPersistence");
    private readonly INativeDeviceId _nativeDeviceId = nativeDeviceId.OrThrowArgumentNull("nativeDeviceId");

    public string DeviceId
    {
        get
        {
            if (_persistence.DeviceId.Value.Length == 0)
            {
                // Storing it is what keeps the id stable, because a source such as EditorId
                // returns a different value at each call.
                _persistence.DeviceId.Value = _nativeDeviceId.GetNativeId();
            }

            return _persistence.DeviceId.Value;
        }
    }
}
