namespace Tarnel.Game.Savegame.Records;

/// <summary>The ticks that the debug time cheats add to the clock.</summary>
public sealed class CheatSavegame(CheatSavegameData data)
{
    public ReactiveProperty<long> ClientLocalTimeOffset { get; } =
        new(data.ClientLocalTimeOffset, value => data.ClientLocalTimeOffset = value);
}

/// <summary>The stored form of <see cref="CheatSavegame"/>.</summary>
public sealed class CheatSavegameData
{
    public long ClientLocalTimeOffset { get; set; }
}
