namespace Tarnel.Game.Skills.PointShop;

/// <summary>The skill point offers of the shop.</summary>
public sealed class SkillPointOfferConfig : AbstractConfig
{
    /// <summary>How many points each offer holds, in the order shown.</summary>
    public IReadOnlyList<int> Amounts { get; } = [1, 5, 20];
}
