namespace Tarnel.Game.Shop.Rewards;

/// <summary>The kinds of thing that a reward can grant.</summary>
public enum RewardProcessorType
{
    SuperCash = 0,
    SkillPoint = 1,
    Chest = 2,
    Boost = 3,
    EventTicket = 4,
    Skill = 5,
}
