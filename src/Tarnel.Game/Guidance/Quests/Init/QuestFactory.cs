using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Guidance.Quests.Init;

/// <summary>Builds the quests of a barrier from their saved records.</summary>
public sealed class QuestFactory(SceneContext scene, BarrierQuestsImporter importer) : AbstractFactory(scene)
{
    /// <summary>The quests of a barrier in the order of their records, one for each product.</summary>
    public List<QuestController> CreateQuests(int barrierId, Factory factory, AllQuestsSavegame savegame, SuperCashController superCash)
    {
        var models = CreateAllQuestModels(RecordsOf(importer.GetQuestIdsForBarrier(barrierId, factory), savegame));
        return [.. models.Values.Select(model => CreateQuest(model, superCash))];
    }

    /// <summary>Two quests of one barrier may not ask for the same product.</summary>
    public Dictionary<Resource, QuestModel> CreateAllQuestModels(IEnumerable<QuestSavegame> records)
    {
        var models = new Dictionary<Resource, QuestModel>();
        foreach (var record in records)
        {
            var model = Own(new QuestModel(record, importer));
            models.Add(model.Resource, model);
        }

        return models;
    }

    // A quest that an old savegame lacks starts empty; without any, its barrier could never be opened.
    private static List<QuestSavegame> RecordsOf(List<int> questIds, AllQuestsSavegame savegame)
    {
        foreach (var missing in questIds.Where(id => savegame.AllQuestsSavegames.All(record => record.QuestId.Value != id)).ToList())
        {
            savegame.AddQuest(missing);
        }

        return [.. savegame.AllQuestsSavegames.Where(record => questIds.Contains(record.QuestId.Value))];
    }

    private QuestController CreateQuest(QuestModel model, SuperCashController superCash)
    {
        Own(new QuestRewardController(model, superCash));
        return Own(new QuestController(model));
    }
}
