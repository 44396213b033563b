namespace Tarnel.Game.Savegame.Records;

/// <summary>The live savegame: the root of the wrappers through which every feature reads and changes saved state.</summary>
public sealed class BaseSavegame(BaseSavegameData data)
{
    public BaseSavegameData SavegameData { get; } = data;
    public MetaSavegame MetaSavegame { get; } = new(data.MetaSavegameData);
    public PayloadSavegame PayloadSavegame { get; } = new(data.PayloadSavegameData);
}

/// <summary>The two halves of a savegame file, decoded.</summary>
public sealed record BaseSavegameData(MetaSavegameData MetaSavegameData, PayloadSavegameData PayloadSavegameData);
