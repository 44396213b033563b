using Tarnel.Engine.Storage;
using Tarnel.Game.Savegame.Preferences;

namespace Tarnel.Game.Telemetry.Device;

/// <summary>Keeps the device id in the preferences.</summary>
public sealed class DevicePlatformPersistence(IEventBus? eventBus)
    : PreferencePersistence<string>(eventBus, store => store.GetString(DeviceIdKey), Write), IDevicePlatformPersistence
{
    public const string DeviceIdKey = "DeviceId";

    public IReactiveProperty<string> DeviceId => Stored;

    // Saved at once: losing it to a kill would make the player someone else.
    private static void Write(PreferenceStore store, string id)
    {
        store.SetString(DeviceIdKey, id);
        store.Save();
    }
}
