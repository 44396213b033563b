using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>Pays a quest's reward, once in the life of a savegame.</summary>
public sealed class QuestRewardController : AbstractController
{
    public QuestRewardController(QuestModel quest, SuperCashController superCash) => quest.IsFulfilled
        .Where(isFulfilled => isFulfilled && !quest.HasFinishedOnce.Value)
        .Subscribe(_ =>
        {
            superCash.Earn(quest.SuperCashReward);
            quest.SetHasFinishedOnce(true);
        })
        .AddTo(Disposer);
}
