namespace Tarnel.Game.Savegame.Records.Prestige;

/// <summary>The stored form of <see cref="AllTrophiesSavegame"/>.</summary>
public sealed class AllTrophiesSavegameData
{
    public List<TrophySavegameData> AllTrophies { get; init; } = [];
}
