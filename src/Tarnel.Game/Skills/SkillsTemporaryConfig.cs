using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Skills;

/// <summary>Which skills of the table this build has, and which of those stay out of the tree.</summary>
public sealed class SkillsTemporaryConfig : AbstractConfig
{
    public IReadOnlyList<int> SkillsToInitialize { get; } =
    [
        .. Enumerable.Range(1001, 19),
        .. Enumerable.Range(2001, 18),
        .. Enumerable.Range(3001, 18),
        .. Enumerable.Range(4001, 17),
        .. Enumerable.Range(5001, 13),
        .. Enumerable.Range(6001, 8),
        .. Enumerable.Range(9001, 3),
    ];

    /// <summary>The event skills come from the event shop, so they have no node and outlive a reset.</summary>
    public IReadOnlyList<int> SkillsToHideInSkillTree { get; } = SkillsUtil.GetFactorySkillIdsFor(Factory.FoodEventFactory);
}
