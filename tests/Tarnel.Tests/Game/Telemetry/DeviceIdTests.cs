/*
 * Checks that values of the device and of the game services are kept in the preferences. The test
 * class plays the native id source and numbers its answers, so an id shows which read it came
 * from.
 */
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Game.Telemetry.GameServices;

namespace Tarnel.Tests.Game.Telemetry;

public sealed class DeviceIdTests : StageTest, INativeDeviceId
{
    private int _nativeReads;

    public string GetNativeId() => $"native-{++_nativeReads}";

    [Fact]
    public void The_first_id_is_kept_until_the_preferences_are_wiped()
    {
        using var persistence = new DevicePlatformPersistence(EventBus);
        var service = new DevicePlatformService(persistence, this);
        Assert.Equal(["native-1", "native-1"], [service.DeviceId, service.DeviceId]);

        // A second persistence over the same preferences acts as the next run; "native-1" proves
        // that the id was loaded and not read from the device again.
        using (var nextRun = new DevicePlatformPersistence(EventBus))
        {
            Assert.Equal("native-1", new DevicePlatformService(nextRun, this).DeviceId);
        }

        // The store is emptied before the event announces it; the next read of DeviceId then
        // fetches "native-2" and stores it.
        Stage.Preferences.DeleteAll();
        EventBus.Publish(new OnAllPreferencesDeleted());
        Assert.Equal("native-2", service.DeviceId);
        Assert.Equal("native-2", Stage.Preferences.GetString(DevicePlatformPersistence.DeviceIdKey));
    }

    [Fact]
    public void A_persistence_stores_its_value_from_the_start()
    {
        using var optOut = new GooglePlayPersistence(EventBus);
        // Nobody has set the value yet, so the "0" for false was written by the constructor.
        Assert.Equal("0", Stage.Preferences.GetString(GooglePlayPersistence.PlayerOptedOutKey));
        optOut.PlayerOptedOut.Value = true;
        Assert.Equal("1", Stage.Preferences.GetString(GooglePlayPersistence.PlayerOptedOutKey));
    }
}
