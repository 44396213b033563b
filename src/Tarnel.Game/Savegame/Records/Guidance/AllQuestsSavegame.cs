/*
 * Wraps the stored quests and lets callers add more through AddQuest.
 */
namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The barrier quests of a factory.</summary>
public sealed class AllQuestsSavegame(AllQuestsSavegameData data)
{
    public ReactiveCollection<QuestSavegame> AllQuestsSavegames { get; } =
        Saved.List(data.AllQuestSavegames, entry => new QuestSavegame(entry));

    public QuestSavegame AddQuest(int questId)
    {
        // The stored list and the wrapper must share this record, or later changes to the quest
        // would miss the save.
        var record = new QuestSavegameData { QuestId = questId };
        return Saved.Add(data.AllQuestSavegames, record, AllQuestsSavegames, new QuestSavegame(record));
    }
}
