/*
 * Presents the header record as live properties, each seeded once at construction and given a
 * callback that writes into the same record. Most values pass through unchanged, but the two
 * timestamps go through Saved.Time, since the record keeps them as ticks.
 */
namespace Tarnel.Game.Savegame.Records;

/// <summary>The savegame's header as it was loaded. Saving stamps the record alone, which these properties never show.</summary>
public sealed class MetaSavegame(MetaSavegameData data)
{
    public ReactiveProperty<string> SavegameId { get; } = new(data.SavegameId, value => data.SavegameId = value);

    public ReactiveProperty<string> CurrentBundleVersion { get; } =
        new(data.CurrentBundleVersion, value => data.CurrentBundleVersion = value);

    public ReactiveProperty<string> CreatedBundleVersion { get; } =
        new(data.CreatedBundleVersion, value => data.CreatedBundleVersion = value);

    public ReactiveProperty<int> SavegameVersion { get; } = new(data.SavegameVersion, value => data.SavegameVersion = value);

    /// <summary>
    /// The callback receives a tick count, not a DateTime, because that is what the record stores.
    /// A DateTime tick is 100 nanoseconds, so one second is 10,000,000.
    /// </summary>
    public ReactiveProperty<DateTime> SavegameCreatedTimestamp { get; } =
        Saved.Time(data.SavegameCreatedTimestampInTicks, ticks => data.SavegameCreatedTimestampInTicks = ticks);

    public ReactiveProperty<DateTime> SavegameLastSavedTimestamp { get; } =
        Saved.Time(data.SavegameLastSavedTimestampInTicks, ticks => data.SavegameLastSavedTimestampInTicks = ticks);

    public ReactiveProperty<string> PayloadHash { get; } = new(data.PayloadHash, value => data.PayloadHash = value);

    public ReactiveProperty<double> NetWorth { get; } = new(data.NetWorth, value => data.NetWorth = value);
}
