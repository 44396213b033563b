/*
 * Checks how the event pipeline's preferences are stored on a device: which key each value gets,
 * in which kind, and what comes back. The tests write through a PipelinePreferencesManager and
 * look into the stage's store, or seed the store and read through the manager. Read gathers the
 * five values into one tuple so that a whole state can be compared at once.
 */
using Tarnel.EventPipeline;
using Tarnel.Game.Telemetry.Analytics.Pipeline;

namespace Tarnel.Tests.EventPipeline;

public sealed class PipelinePreferencesTests : StageTest
{
    /// <summary>
    /// Builds a new manager at each access, so a second access shows what reached the store and not
    /// what an earlier manager still holds.
    /// </summary>
    private PipelinePreferencesManager Preferences => new(PipelineSetup.HostOn(Stage, null!, null!).Preferences);

    [Fact]
    public void A_device_without_keys_reads_nothing_and_each_value_lands_under_its_own_key_and_kind()
    {
        var preferences = Preferences;
        Assert.Equal((0, false, null, null, null), Read(preferences));

        preferences.SequenceNumber++;
        preferences.SequenceNumber++;
        preferences.AttributionDataSent = true;
        preferences.CountryCode = "DE";
        preferences.AppBuildNumberAtInstall = "412";
        // 1234567 ticks of 100 ns are 0.1234567 s, so the stored text must keep all seven
        // decimals.
        preferences.InstallationTime = new DateTime(2026, 12, 29, 7, 30, 5, DateTimeKind.Utc).AddTicks(1234567);

        var store = Stage.Preferences;
        Assert.Equal(2, store.GetInt("DataPlatform.Event.LastSequenceNumber"));
        Assert.Equal(1, store.GetInt("AttributionData.Sent"));
        // The sent flag goes without the "DataPlatform." prefix that the other keys carry.
        Assert.False(store.HasKey("DataPlatform.AttributionData.Sent"));
        Assert.Equal("2026-12-29T07:30:05.1234567Z", store.GetString("DataPlatform.Installation.Time"));
        Assert.Equal("DE", store.GetString("DataPlatform.Installation.CountryCode"));
        Assert.Equal("412", store.GetString("DataPlatform.Installation.AppBuildNumber"));

        var reread = Read(Preferences);
        Assert.Equal((2, true, "DE", "412"), (reread.Sequence, reread.Sent, reread.Country, reread.Build));
        Assert.Equal(DateTimeKind.Utc, reread.Installed!.Value.Kind);

        preferences.InstallationTime = null;
        Assert.False(store.HasKey("DataPlatform.Installation.Time"));
    }

    [Fact]
    public void Values_written_as_text_by_an_earlier_build_read_back_and_a_time_that_does_not_parse_reads_as_none()
    {
        var store = Stage.Preferences;
        // The number and the flag are seeded as text although the manager writes them as integers:
        // "17" must read as 17 and "1" as true.
        store.SetString("DataPlatform.Event.LastSequenceNumber", "17");
        store.SetString("AttributionData.Sent", "1");
        store.SetString("DataPlatform.Installation.Time", "yesterday");
        // An empty country stays an empty string, while the build number, whose key is missing,
        // reads as null.
        store.SetString("DataPlatform.Installation.CountryCode", "");

        Assert.Equal((17, true, "", null, null), Read(Preferences));
    }

    private static (int Sequence, bool Sent, string? Country, string? Build, DateTime? Installed) Read(
        PipelinePreferencesManager preferences) =>
        (preferences.SequenceNumber, preferences.AttributionDataSent, preferences.CountryCode, preferences.AppBuildNumberAtInstall,
            preferences.InstallationTime);
}
