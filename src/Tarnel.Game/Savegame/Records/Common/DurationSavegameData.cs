namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>The stored form of <see cref="DurationSavegame"/>.</summary>
public sealed class DurationSavegameData
{
    public long StartAtTicks { get; set; }
    public double ReduceBySeconds { get; set; }
}
