namespace Tarnel.Game.Skills.Tree;

/// <summary>Which skill of the tree is selected, if any.</summary>
public sealed class SkillUpgradePanelViewModel : AbstractModel
{
    private readonly ReactiveProperty<SkillBundle?> _selectedSkill = new(null);

    public IReadOnlyReactiveProperty<SkillBundle?> SelectedSkill => _selectedSkill;

    public void UpdateSelectedSkill(SkillBundle? skill) => _selectedSkill.Value = skill;
}
