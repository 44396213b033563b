using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>Answers from the quest table, in which all event factories share the rows of the first.</summary>
public sealed class BarrierQuestsImporter(BarrierQuestsEntity? quests) : AbstractImporter, IBarrierQuestsData
{
    // Without the table no barrier could be built, so the start stops here rather than at the first quest.
    private readonly BarrierQuestsEntity _quests = quests ?? throw new NullReferenceException("_barrierQuestsEntityParams");

    public List<int> GetBarrierIdsForFactory(Factory factory) => [.. RowsOf(factory).Select(row => row.BarrierId).Distinct()];

    public List<int> GetQuestIdsForBarrier(int barrierId, Factory factory) =>
        [.. RowsOf(factory).Where(row => row.BarrierId == barrierId).Select(row => row.QuestId)];

    public int GetBarrierId(int questId) => Row(questId).BarrierId;

    public int GetFactoryId(int questId) => Row(questId).FactoryId;

    public int GetResourceId(int questId) => Row(questId).ResourceId;

    public int GetRecipeUpgradeLevelId(int questId) => Row(questId).RecipeUpgradeLevelId;

    public double GetCashRequired(int questId) => Row(questId).CashRequired;

    public double GetSuperCashReward(int questId) => Row(questId).SuperCashReward;

    public double GetSuperCashToSkip(int questId) => Row(questId).SuperCashToSkip;

    private BarrierQuestsEntity.Param Row(int questId) =>
        _quests.Find(questId) ?? throw new KeyNotFoundException($"Quest with id {questId} not found!");

    private IEnumerable<BarrierQuestsEntity.Param> RowsOf(Factory factory)
    {
        var owner = factory.IsEventFactory() ? Factory.FoodEventFactory : factory;
        return _quests.Params.Where(row => row.FactoryId == (int)owner);
    }
}
