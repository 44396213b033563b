namespace Tarnel.Game.Telemetry.Device;

/// <summary>A fresh random id at every call. The desktop uses this one.</summary>
public sealed class EditorId : INativeDeviceId
{
    public string GetNativeId() => Guid.NewGuid().ToString();
}
