/*
 * Answers by objective id; EventObjectiveModel reads its badge flag, tier, requirement and rewards
 * from here once, when it is made.
 */
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>The objectives of an event and their rewards.</summary>
public interface IEventObjectiveData
{
    List<int> GetObjectiveIds();

    bool IsBadgeObjective(int objectiveId);

    RequirementType GetRequirementType(int objectiveId);

    EventBadgeTier GetEventBadgeTier(int objectiveId);

    List<IRewardItemModel> GetRewardItems(int objectiveId);
}
