/*
 * Wraps each stored trophy record in a TrophySavegame and offers them as a reactive collection.
 */
namespace Tarnel.Game.Savegame.Records.Prestige;

/// <summary>The trophies of a factory.</summary>
public sealed class AllTrophiesSavegame(AllTrophiesSavegameData data)
{
    public ReactiveCollection<TrophySavegame> AllTrophies { get; } = Saved.List(data.AllTrophies, entry => new TrophySavegame(entry));
}
