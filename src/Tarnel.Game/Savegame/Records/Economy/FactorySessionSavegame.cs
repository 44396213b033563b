namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The start and end of the last session spent in a factory.</summary>
public sealed class FactorySessionSavegame(FactorySessionSavegameData data)
{
    public ReactiveProperty<DateTime> SessionStart { get; } =
        Saved.Time(data.SessionStartTimestampTicks, ticks => data.SessionStartTimestampTicks = ticks);

    public ReactiveProperty<DateTime> SessionEnd { get; } =
        Saved.Time(data.SessionEndTimestampTicks, ticks => data.SessionEndTimestampTicks = ticks);
}
