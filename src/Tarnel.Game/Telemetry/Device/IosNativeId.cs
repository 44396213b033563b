namespace Tarnel.Game.Telemetry.Device;

/// <summary>The device's id on iOS.</summary>
public sealed class IosNativeId : INativeDeviceId
{
    public string GetNativeId() => DeviceIdentity.UniqueIdentifier;
}
