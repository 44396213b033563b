using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Guidance.Quests.Init;

/// <summary>Builds the quests of a barrier from their saved records.</summary>
public sealed class QuestFactory(SceneContext scene, BarrierQuestsImporter importer) : AbstractFactory(scene)
{
    public List<QuestController> CreateQuests(int barrierId, Factory factory, AllQuestsSavegame savegame, SuperCashController superCash) =>
        [.. importer.GetQuestIdsForBarrier(barrierId, factory).Select(id => CreateQuest(RecordOf(id, savegame), superCash))];

    // A quest that an old savegame lacks starts empty; without any, its barrier could never be opened.
    private static QuestSavegame RecordOf(int questId, AllQuestsSavegame savegame) =>
        savegame.AllQuestsSavegames.FirstOrDefault(record => record.QuestId.Value == questId) ?? savegame.AddQuest(questId);

    private QuestController CreateQuest(QuestSavegame record, SuperCashController superCash)
    {
        var model = Own(new QuestModel(record, importer));
        Own(new QuestRewardController(model, superCash));
        return Own(new QuestController(model));
    }
}
