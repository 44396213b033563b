namespace Tarnel.Game.Telemetry.Device;

/// <summary>The device's id on Android.</summary>
/// <param name="readSecureSetting">The platform's bridge to its secure settings.</param>
public sealed class AndroidNativeId(Func<string, string> readSecureSetting) : INativeDeviceId
{
    public string GetNativeId() => readSecureSetting("android_id");
}
