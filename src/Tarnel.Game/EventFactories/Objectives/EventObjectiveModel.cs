using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>One goal of the current event. A badge objective earns its tier; the others are milestones that only pay.</summary>
public class EventObjectiveModel(ObjectiveSavegame savegame, IEventObjectiveData data) : AbstractModel
{
    public IReadOnlyReactiveProperty<bool> IsCompleted => savegame.IsCompleted;

    public bool IsBadgeObjective { get; } = data.IsBadgeObjective(savegame.ObjectiveId);

    public EventBadgeTier BadgeTier { get; } = data.GetEventBadgeTier(savegame.ObjectiveId);

    public RequirementType RequirementType { get; } = data.GetRequirementType(savegame.ObjectiveId);

    public IReadOnlyList<IRewardItemModel> RewardItems { get; } = data.GetRewardItems(savegame.ObjectiveId);

    /// <summary>Only the next event opens an objective again.</summary>
    public void Complete() => savegame.IsCompleted.Value = true;
}
