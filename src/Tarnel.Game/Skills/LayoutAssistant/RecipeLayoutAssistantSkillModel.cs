using Tarnel.Game.Production.Resources;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.LayoutAssistant;

/// <summary>The production assistant, with the product that it would set the factory up for.</summary>
public sealed class RecipeLayoutAssistantSkillModel(SkillDefinition skill, Resource initialOutput) : AbstractSkillModel(skill)
{
    private readonly ReactiveProperty<Resource> _outputResourceToAssign = new(initialOutput);

    public IReadOnlyReactiveProperty<Resource> OutputResourceToAssign => _outputResourceToAssign;

    public void SetOutputResourceToAssign(Resource output) => _outputResourceToAssign.Value = output;
}
