namespace Tarnel.Game.Savegame.Records;

/// <summary>
/// Makes the reactive members of the savegame wrappers. Each writes through to its record before any other observer hears of
/// the change, so the records are always current and a save has nothing to gather.
/// </summary>
internal static class Saved
{
    public static ReactiveProperty<DateTime> Time(long ticks, Action<long> store) => new(new DateTime(ticks), time => store(time.Ticks));

    public static ReactiveProperty<TimeSpan> Span(long ticks, Action<long> store) => new(new TimeSpan(ticks), span => store(span.Ticks));

    /// <summary>A span stored as seconds, rounded to whole milliseconds when it is read.</summary>
    public static ReactiveProperty<TimeSpan> Seconds(double seconds, Action<double> store)
    {
        var rounded = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000));
        store(rounded.TotalSeconds);
        return new(rounded, span => store(span.TotalSeconds));
    }

    public static ReactiveCollection<TWrapper> List<TRecord, TWrapper>(List<TRecord> records, Func<TRecord, TWrapper> wrap) =>
        new(records.Select(wrap));

    /// <summary>Appends a record and its wrapper, the record first, so that observers of the collection find it stored.</summary>
    public static TWrapper Add<TRecord, TWrapper>(
        List<TRecord> records,
        TRecord record,
        ReactiveCollection<TWrapper> wrappers,
        TWrapper wrapper)
    {
        records.Add(record);
        wrappers.Add(wrapper);
        return wrapper;
    }
}
