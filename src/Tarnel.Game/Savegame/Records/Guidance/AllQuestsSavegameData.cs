namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The stored form of <see cref="AllQuestsSavegame"/>.</summary>
public sealed class AllQuestsSavegameData
{
    public List<QuestSavegameData> AllQuestSavegames { get; init; } = [];
}
