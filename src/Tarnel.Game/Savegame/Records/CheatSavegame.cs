namespace Tarnel.Game.Savegame.Records;

/// <summary>The ticks that the debug time cheats add to the clock.</summary>
public sealed class CheatSavegame(CheatSavegameData data)
{
    public ReactiveProperty<long> ClientLocalTimeOffset { get; } =
        new(data.ClientLocalTimeOffset, value => data.ClientLocalTimeOffset = value);
}
