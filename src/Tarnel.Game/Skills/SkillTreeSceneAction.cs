namespace Tarnel.Game.Skills;

/// <summary>What the skill tree does as it opens.</summary>
public enum SkillTreeSceneAction
{
    None,
    OpenShop,
}
