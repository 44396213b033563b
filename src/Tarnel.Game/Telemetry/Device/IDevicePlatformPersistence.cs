using Tarnel.Engine.Storage;
using Tarnel.Game.Backend;
using Tarnel.Game.Framework;

namespace Tarnel.Game.Telemetry.Device;

/// <summary>Remembers the device's id between runs.</summary>
public interface IDevicePlatformPersistence
{
    IReactiveProperty<string> DeviceId { get; }
}
