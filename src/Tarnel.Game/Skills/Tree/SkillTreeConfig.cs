using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.Tree;

/// <summary>The look of the skill tree and the few numbers that belong to it.</summary>
public sealed class SkillTreeConfig : AbstractConfig
{
    private readonly Dictionary<Factory, SkillPathSetting> _paths = new()
    {
        [Factory.GeneralFactory] = new(Palette.Brick),
        [Factory.AutomotiveFactory] = new(Palette.Sky),
        [Factory.ToyFactory] = new(Palette.Rose),
        [Factory.SportFactory] = new(Palette.Leaf),
        [Factory.MusicFactory] = new(Palette.Violet),
        [Factory.FurnitureFactory] = new(Palette.Wood),
    };

    /// <summary>The super cash for players whose savegame is older than the tree.</summary>
    public double SkillPointsUpdateRewardAmount { get; } = 200;

    public int SkillNodeIdForTutorial { get; } = 1003;

    public float BigUpgradeScale { get; } = 1.1f;

    public Color NextLevelTextLabelColor { get; } = Palette.Gain;

    public CameraZoomConfig Zoom { get; } = new() { DefaultZoom = 11.5f, MinZoom = 8, MaxZoom = 21, MouseZoomSpeed = 1.25f };

    public SkillPathSetting GetPathSettingForId(int skillId) => GetRootSettingForFactory(SkillsUtil.GetPathFactoryFromId(skillId));

    public SkillPathSetting GetRootSettingForFactory(Factory factory) => _paths[factory];

    public SkillNodeSetting GetNodeSetting(AbstractSkillModel skill) => skill switch
    {
        SingleFactoryIncomeSkillModel income => new(Sprite.Of("buildings/", income.Factory), Sprite.Of("cash/", income.Factory)),
        TrophyBoostSecondarySkillModel trophies => new(Sprite.Of("skills/", skill.Type), Sprite.Of("rarities/", trophies.Rarity)),
        _ => new(Sprite.Of("skills/", skill.Type), Sprite.None),
    };
}

/// <summary>The picture of a skill, with a small badge that tells skills of one type apart.</summary>
public sealed record SkillNodeSetting(Sprite Icon, Sprite Badge);
