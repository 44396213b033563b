using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Game.Skills.Models;

/// <summary>Strengthens the second effect of the trophies of one rarity.</summary>
public sealed class TrophyBoostSecondarySkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> BoostFactor => Param1;

    public TrophyRarity Rarity => (TrophyRarity)(int)Param2.Value;
}
