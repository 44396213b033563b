namespace Tarnel.Game.Telemetry.Device;

/// <summary>A desktop has no identifier that a game may read, so the game makes one up and keeps it.</summary>
public static class DeviceIdentity
{
    private const string Key = "Device.UniqueIdentifier";

    public static string UniqueIdentifier
    {
        get
        {
            var store = Stage.Current.Preferences;
            if (store.GetString(Key).Length == 0)
            {
                store.SetString(Key, Guid.NewGuid().ToString("N"));
            }

            return store.GetString(Key);
        }
    }
}
