using Tarnel.Game.Prestige.Trophies;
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

    /// <summary>Darkens a skill's ring to the colour of the ring's outline.</summary>
    public Color OutlineColorMultiplier { get; } = Color.Hex(0x757575);

    /// <summary>The ring of a skill in the tree that is bought or can be bought now.</summary>
    public Color UnlockAvailableColor { get; } = Palette.Paper;

    public CameraZoomConfig Zoom { get; } = new() { DefaultZoom = 11.5f, MinZoom = 8, MaxZoom = 21, MouseZoomSpeed = 1.25f };

    public SkillPathSetting GetPathSettingForId(int skillId) => GetRootSettingForFactory(SkillsUtil.GetPathFactoryFromId(skillId));

    public SkillPathSetting GetRootSettingForFactory(Factory factory) => _paths[factory];

    /// <summary>A node of a skill that raises one factory's income shows that factory, a trophy skill's node its rarity.</summary>
    public SkillNodeSetting GetNodeSetting(AbstractSkillModel skill) => skill.Type switch
    {
        SkillType.SingleFactoryIncome => new(Sprite.Of("buildings/", GetFactory(skill.Id)), Sprite.Of("cash/", GetFactory(skill.Id))),
        SkillType.TrophyBoostSecondary => new(Sprite.Of("skills/", skill.Type), Sprite.Of("skills/rarity-", GetRarity(skill.Id))),
        _ => new(Sprite.Of("skills/", skill.Type), Sprite.None),
    };

    /// <summary>The factory whose picture the node of a skill that raises one factory's income shows.</summary>
    public static Factory GetFactory(int id) => id switch
    {
        2004 or 2007 or 2011 => Factory.GeneralFactory,
        2005 or 2009 or 2014 => Factory.AutomotiveFactory,
        2006 or 2010 or 2016 => Factory.ToyFactory,
        2012 or 2015 or 2017 => Factory.SportFactory,
        5004 or 5006 or 5009 or 5011 => Factory.MusicFactory,
        5005 or 5007 or 5010 or 5012 => Factory.FurnitureFactory,
        _ => throw new ArgumentException($"Cannot associate factory with id {id}.", nameof(id)),
    };

    /// <summary>The rarity whose badge the node of a trophy skill shows.</summary>
    public static TrophyRarity GetRarity(int id) => id switch
    {
        6004 => TrophyRarity.Common,
        6005 or 6007 => TrophyRarity.Rare,
        _ => throw new ArgumentException($"Cannot associate Trophy Rarity with id {id}.", nameof(id)),
    };
}

/// <summary>The picture of a skill, with a small badge that tells skills of one type apart.</summary>
public sealed record SkillNodeSetting(Sprite Icon, Sprite Badge);
