using Tarnel.Game.Skills;

namespace Tarnel.Game.Shop.Rewards;

/// <summary>Takes a skill to its highest level.</summary>
public sealed class SkillRewardProcessor(SkillSet skills) : IRewardProcessor
{
    public RewardProcessorType Type => RewardProcessorType.Skill;

    public void Process(IRewardItemModel item) => skills[item.SubType].LevelController.SetToMaxLevel();
}
