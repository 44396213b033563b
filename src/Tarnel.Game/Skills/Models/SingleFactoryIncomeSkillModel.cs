using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Skills.Models;

/// <summary>Raises the income of the factory that its second parameter names.</summary>
public sealed class SingleFactoryIncomeSkillModel(SkillDefinition skill) : FactoryIncomeSkillModel(skill)
{
    public Factory Factory => (Factory)(int)Param2.Value;

    public override bool AppliesTo(Factory factory) => factory == Factory;
}
