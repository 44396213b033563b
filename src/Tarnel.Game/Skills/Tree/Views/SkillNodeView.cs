/*
 * Draws one skill of the tree and turns a tap on it into the selection that all nodes share
 * through Panel. Template builds the pictures and Setup wires them, so Skill, Pipe, Panel and
 * Config must be set before Setup runs. From then on Skill.Changes repaints medallion, cog, arrow
 * and pipe together in ShowState, while the halo follows the selection and a rise in level plays
 * Celebrate.
 */
namespace Tarnel.Game.Skills.Tree.Views;

/// <summary>One skill in the tree. A tap selects it.</summary>
public sealed class SkillNodeView : AbstractView
{
    private Button _select = null!;
    private Image _glow = null!;
    private Node _halo = null!;
    private Image _cog = null!;
    private SkillMedallion _medallion = null!;
    private Node _upgradeArrow = null!;

    public SkillBundle Skill { get; set; } = null!;

    public bool IsMajor { get; set; }

    public SkillPipe Pipe { get; set; } = null!;

    public SkillUpgradePanelController Panel { get; set; } = null!;

    public SkillTreeConfig Config { get; set; } = null!;

    public Node TutorialArrowParent => _select;

    /// <summary>
    /// Derived from the panel's model and not stored here, so it turns false by itself when another
    /// node or the paper is tapped, or the panel closes.
    /// </summary>
    public IObservable<bool> IsSelected => Panel.Model.SelectedSkill.Select(selected => selected == Skill);

    public static SkillNodeView Template() => Ui.Piece<SkillNodeView>(view => Ui.Overlay(
        Ui.Icon("ui/glow", 440).As(out view._glow).Named("Glow").Pinned(Anchors.Center).On(Layers.Background),
        new Node(
            Ui.Icon("ui/rays", 420).Tinted(Palette.Brass.Light).With(Motion.Spin(14)),
            Ui.Icon("ui/glow", 400).Tinted(Palette.Paper)).As(out view._halo),
        Ui.Icon("tree/cog", 244).As(out view._cog).Pinned(Anchors.Center),
        Ui.TapArea(out view._select, new SkillMedallion().As(out view._medallion)),
        new Node(Ui.Icon("icons/upgrade", 84).With(Motion.Bob())).As(out view._upgradeArrow).Pinned(Anchors.TopRight, -16, -28)));

    protected override void Setup()
    {
        Node.Named($"Skill{Skill.Id}").Scaled(IsMajor ? Config.BigUpgradeScale : 1);
        _cog.SetActive(IsMajor);
        _glow.Color = Config.GetPathSettingForId(Skill.Id).Glow;

        // A tap on the node that is chosen already changes nothing, and so makes no sound either.
        _select.Clicks.Where(_ => Panel.Model.SelectedSkill.Value != Skill).Subscribe(_ => Panel.SetSelectedSkill(Skill)).AddTo(Disposer);
        IsSelected.Subscribe(_halo.SetActive).AddTo(Disposer);
        Skill.Changes.Subscribe(_ => ShowState()).AddTo(Disposer);
        // Pairwise needs two values before it emits, so the level that the skill starts with sets
        // off no celebration, and neither does a fall in level.
        Skill.LevelModel.Level.Pairwise().Where(level => level.Current > level.Previous).Subscribe(_ => Celebrate()).AddTo(Disposer);
    }

    private void ShowState()
    {
        var path = Config.GetPathSettingForId(Skill.Id);
        _medallion.Show(Skill, Config);
        (_cog.Effect, _cog.Color) = Skill.IsUnlocked
            ? (SpriteEffect.None, Color.White)
            : (SpriteEffect.TintedGrey, SkillPathSetting.Disabled.Light);
        _upgradeArrow.SetActive(Skill.IsReachable && Skill.LevelModel.LevelupAvailable.Value);
        // The pipe takes the path's colours as soon as the skill is reachable, while the cog above
        // waits until it is unlocked.
        Pipe.Paint(path.RampWhen(Skill.IsReachable));
    }

    private void Celebrate()
    {
        // Ends a punch that is still running at its final scale; otherwise quick level-ups would
        // each start from a swollen medallion.
        _medallion.KillTweens(complete: true);
        _medallion.TweenPunch(0.2f, 0.3f);
        _cog.TweenRotateBy(-90, 0.6f).WithEase(Ease.OutBack);
    }
}
