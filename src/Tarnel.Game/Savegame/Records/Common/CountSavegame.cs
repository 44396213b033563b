/*
 * Takes its first value from the data and writes later ones back through the callback.
 */
namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>A counter.</summary>
public sealed class CountSavegame(CountSavegameData data)
{
    public ReactiveProperty<int> Count { get; } = new(data.Count, value => data.Count = value);
}
