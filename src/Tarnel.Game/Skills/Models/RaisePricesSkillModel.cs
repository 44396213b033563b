namespace Tarnel.Game.Skills.Models;

/// <summary>The yellow bell, which raises what the market pays.</summary>
public sealed class RaisePricesSkillModel(SkillDefinition skill) : AbstractTimedSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> BoostSales => Param1;
}
