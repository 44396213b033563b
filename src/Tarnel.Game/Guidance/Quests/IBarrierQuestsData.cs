using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>The barriers of each factory and the sales that their quests ask for.</summary>
public interface IBarrierQuestsData
{
    List<int> GetBarrierIdsForFactory(Factory factory);

    List<int> GetQuestIdsForBarrier(int barrierId, Factory factory);

    int GetBarrierId(int questId);

    int GetFactoryId(int questId);

    int GetResourceId(int questId);

    int GetRecipeUpgradeLevelId(int questId);

    double GetCashRequired(int questId);

    double GetSuperCashReward(int questId);

    double GetSuperCashToSkip(int questId);
}
