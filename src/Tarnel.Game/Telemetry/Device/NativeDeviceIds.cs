namespace Tarnel.Game.Telemetry.Device;

/// <summary>Where a platform's device id comes from.</summary>
public interface INativeDeviceId
{
    string GetNativeId();
}

/// <summary>A fresh random id at every call. The desktop uses this one.</summary>
public sealed class EditorId : INativeDeviceId
{
    public string GetNativeId() => Guid.NewGuid().ToString();
}

public sealed class IosNativeId : INativeDeviceId
{
    public string GetNativeId() => DeviceIdentity.UniqueIdentifier;
}

/// <param name="readSecureSetting">The platform's bridge to its secure settings.</param>
public sealed class AndroidNativeId(Func<string, string> readSecureSetting) : INativeDeviceId
{
    public string GetNativeId() => readSecureSetting("android_id");
}
