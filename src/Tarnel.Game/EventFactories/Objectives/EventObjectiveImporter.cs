/*
 * Joins three tables by objective id: the objectives, their workstation requirements and their
 * rewards. Only the set of badge objectives is worked out ahead, at construction; the other
 * answers are looked up on each call. EventObjectiveFactory passes this one object to the
 * workstation models as both of its data interfaces.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>Answers from the objective tables. The first objective of each tier is the one that earns its badge.</summary>
public sealed class EventObjectiveImporter(
    EventObjectivesEntity objectives,
    EventObjectivesWSRequirementsEntity requirements,
    EventObjectivesRewardsEntity rewards) : AbstractImporter, IEventObjectiveData, IWorkstationObjectiveData
{
    /// <summary>
    /// First throws when a tier other than None has no row. If rows 3 and 7 both carry Gold, in
    /// that order, only 3 is kept.
    /// </summary>
    private readonly HashSet<int> _badgeObjectiveIds =
    [
        .. Enum.GetValues<EventBadgeTier>()
            .Where(tier => tier != EventBadgeTier.None)
            .Select(tier => objectives.Params.First(row => row.BadgeTier == (int)tier).Id),
    ];

    public List<int> GetObjectiveIds() => [.. objectives.Params.Select(row => row.Id)];

    public bool IsBadgeObjective(int objectiveId) => _badgeObjectiveIds.Contains(objectiveId);

    /// <summary>
    /// The cast lets an unknown number through; EventObjectiveFactory.CreateModel rejects it.
    /// </summary>
    public RequirementType GetRequirementType(int objectiveId) => (RequirementType)objectives[objectiveId].RequirementType;

    public EventBadgeTier GetEventBadgeTier(int objectiveId) => (EventBadgeTier)objectives[objectiveId].BadgeTier;

    public List<IRewardItemModel> GetRewardItems(int objectiveId) =>
        [.. rewards[objectiveId].Select(row => new RewardItemModel((RewardProcessorType)row.RewardType, row.RewardSubType, row.Amount))];

    public int GetRequiredWorkstation(int objectiveId) => requirements[objectiveId].RequiredWorkstation;

    public int GetRequiredLevel(int objectiveId) => requirements[objectiveId].RequiredLevel;
}
