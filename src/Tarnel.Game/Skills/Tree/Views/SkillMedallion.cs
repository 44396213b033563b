using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Skills.Tree.Views;

/// <summary>A skill's picture in a ring that fills with its levels, as the tree and the upgrade panel show it.</summary>
public sealed class SkillMedallion : Node
{
    public const float Side = 192;

    private readonly Image _outline = new Image("tree/ring-outline").Named("Outline");
    private readonly Image _track = new Image("tree/ring").Named("Track");
    private readonly Image _progress = new Image("tree/ring") { FillMethod = FillMethod.Clockwise }.Tinted(Palette.Brass.Base);
    private readonly Image _disc = new("tree/node");
    private readonly Image _icon = new Image().Sized(118).At(0, 6).Named("Icon");
    private readonly Image _badge = new Image().Sized(60).At(44, -28);

    public SkillMedallion() =>
        this.Sized(Side).Holding(
            _outline, _track, _progress, _disc, _icon, _badge);

    /// <summary>
    /// Whether a skill that is bought or can be bought now lights its ring. The tree's nodes do, to be found; the upgrade panel's
    /// picture does not, since its button says so.
    /// </summary>
    public bool MarksUnlockable { get; init; } = true;

    public void Show(SkillBundle skill, SkillTreeConfig config)
    {
        var (level, maxLevel) = (skill.LevelModel.Level.Value, skill.LevelModel.MaxLevel);
        var ramp = config.GetPathSettingForId(skill.Id).RampWhen(skill.IsUnlocked);
        (_icon.Sprite, _badge.Sprite) = config.GetNodeSetting(skill.SkillModel);

        // Every skill not yet bought lies under the grey veil; the one that can be bought now is told apart by its ring alone.
        _icon.Effect = _badge.Effect = skill.IsUnlocked ? SpriteEffect.None : SpriteEffect.TintedGrey;
        _icon.Color = _badge.Color = skill.IsUnlocked ? Color.White : Palette.Steel.Base;
        _disc.Color = skill.IsUnlocked ? Color.Lerp(ramp.Light, Palette.Paper, 0.65f) : ramp.Light;
        _track.Color = MarksUnlockable && skill.IsReachable ? config.UnlockAvailableColor : SkillPathSetting.Disabled.Base;
        _outline.Color = _track.Color * config.OutlineColorMultiplier;
        _progress.FillAmount = (float)level / maxLevel;
    }
}
