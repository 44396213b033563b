/*
 * Exposes the first level parameter as an income factor for every factory, unless a subclass
 * narrows AppliesTo.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Skills.Models;

/// <summary>Raises the income of every factory.</summary>
public class FactoryIncomeSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> IncomeBoost => Param1;

    public virtual bool AppliesTo(Factory factory) => true;
}
