namespace Tarnel.Game.Skills.Models;

/// <summary>Lowers the cash price of skill points.</summary>
public sealed class SkillPointsDiscountSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> Discount => Param1;
}
