namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>The start of a wait whose length the tables give, and the seconds it has been shortened by.</summary>
public sealed class DurationSavegame(DurationSavegameData data)
{
    public ReactiveProperty<DateTime> StartAt { get; } = Saved.Time(data.StartAtTicks, ticks => data.StartAtTicks = ticks);
    public ReactiveProperty<double> ReduceBySeconds { get; } = new(data.ReduceBySeconds, value => data.ReduceBySeconds = value);

    public void Reset()
    {
        StartAt.Value = DateTime.MinValue;
        ReduceBySeconds.Value = 0;
    }
}
