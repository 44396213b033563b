namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>A level or a tier.</summary>
public sealed class LevelSavegame(LevelSavegameData data)
{
    public ReactiveProperty<int> Level { get; } = new(data.Level, value => data.Level = value);
}
