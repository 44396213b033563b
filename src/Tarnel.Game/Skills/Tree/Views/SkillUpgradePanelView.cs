/*
 * Shows the selected skill's picture, texts and price on a card, and sells one level at a tap.
 * Setup follows the model's selection and, through it, the changes of the skill that is selected
 * at the time; each change runs Localize, which redraws the whole card by way of UpdateTexts and
 * UpdateButton. The view keeps no skill of its own but reads the model afresh each time. Opening
 * and closing the card is left to SkillUpgradePanelController.
 */
using Tarnel.Game.Presentation.DeviceLayout;
using Tarnel.Game.Presentation.DeviceLayout.Views;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.Tree.Views;

/// <summary>The card at the foot of the tree that explains the selected skill and sells its next level.</summary>
public sealed class SkillUpgradePanelView : AbstractView
{
    private static readonly Color AffordableCostColor = Color.White;
    private static readonly Color UnaffordableCostColor = Color.Hex(0xF34545);

    private SkillMedallion _medallion = null!;
    private Image _glow = null!;
    private Label _title = null!;
    private Label _description = null!;
    private Label _nextLevel = null!;
    private SkinButton _buy = null!;
    private SkinButton _maxLevel = null!;

    public SkillUpgradePanelViewModel Model { get; set; } = null!;

    public SkillTreeConfig Config { get; set; } = null!;

    public SkillLevelsImporter Levels { get; set; } = null!;

    public Node TutorialArrowParent => _buy;

    public static SkillUpgradePanelView Template() => Ui.Screen<SkillUpgradePanelView>(Layers.Hud, view =>
    [
        Ui.Overlay(
                Ui.Column(
                        Ui.Row(
                            Ui.Overlay(
                                    Ui.Icon("ui/glow", 240).As(out view._glow).Named("Glow").Pinned(Anchors.Center),
                                    new SkillMedallion { MarksUnlockable = false }.As(out view._medallion))
                                .Margined(new Edges(0, 0, 12, 16)),
                            Ui.Column(
                                Ui.Heading(out view._title).LeftAligned(),
                                Ui.Body(out view._description).LeftAligned(),
                                Ui.Value(out view._nextLevel).LeftAligned()).Spaced(8).Grow()),
                        Ui.Overlay(
                            Ui.Button(out view._buy, Skin.Open).Main(),
                            Ui.MaxLevel(out view._maxLevel, Skin.Open)))
                    .Padded(28, 24).FillWidth().Backed(new Flat(Palette.Cream.Base, 28, Palette.Ink, 5)))
            .Wide(1020).Padded(new Edges(18, 18, 20, 24)).Backed(new Enamel(Palette.Teal, 48)).Blocking()
            .Anchored(Anchors.Bottom)
            .Margined(new Edges(0, 0, 0, HudView.BarHeight + 48))
            .Adapted(DeviceSpecificFeature.SkillTreeUpgradeBottom),
    ]);

    protected override void Setup()
    {
        // Switch drops the former skill's changes when another is selected, so a skill no longer
        // shown cannot redraw the card. Without a selection the stream is empty. A newly selected
        // skill appears through this subscription too, which relies on Changes emitting when it is
        // subscribed to.
        Model.SelectedSkill.Select(skill => skill?.Changes ?? Observable.Empty<Unit>()).Switch().Subscribe(_ => Localize()).AddTo(Disposer);
        // The selection is read at the moment of the tap, so one subscription serves whichever
        // skill is shown, and a tap with none selected does nothing.
        _buy.Clicks.Subscribe(_ => Model.SelectedSkill.Value?.LevelController.LevelUpWithCash(1)).AddTo(Disposer);
    }

    /// <summary>
    /// Refreshes numbers and colours as well as words, since Setup calls it for every change of the
    /// skill. With nothing selected the card keeps its last contents.
    /// </summary>
    protected override void Localize()
    {
        if (Model.SelectedSkill.Value is { } skill)
        {
            _medallion.Show(skill, Config);
            _glow.Color = Config.GetPathSettingForId(skill.Id).Glow;
            UpdateTexts(skill);
            UpdateButton(skill);
        }
    }

    private void UpdateTexts(SkillBundle skill)
    {
        var (type, factory, level) = (skill.SkillModel.Type, SkillsUtil.GetPathFactoryFromId(skill.Id), skill.LevelModel.Level.Value);

        // A skill that is not bought yet is named after its own row and describes its first level.
        _title.Text = LocalizationService.SkillUpgradeTitle(type, factory, Levels.GetParamsAsArray(skill.Id, level));
        var described = Levels.GetParamsAsArray(skill.Id, Math.Max(1, level));
        _description.Text = LocalizationService.SkillUpgradeDescription(type, factory, described);
        // Hidden before the purchase, when the description already tells of level 1, and at the
        // top, where level + 1 would ask for a level beyond the last.
        _nextLevel.SetActive(skill.IsUnlocked && !skill.LevelModel.AtMaxLevel());
        if (_nextLevel.IsActive)
        {
            var next = Levels.GetParamsAsArray(skill.Id, level + 1);
            // A timed skill's gain is its third parameter, cut to whole seconds, so 12.9 shows as
            // 12; for other skills it is the first parameter, formatted by type.
            var gain = skill.SkillModel is AbstractTimedSkillModel
                ? LocalizationService.NumberOfSecondsShort((int)next[2])
                : LocalizationService.SkillUpgradeFormattedEffectValue(type, next[0]);
            (_nextLevel.Text, _nextLevel.Color) = ($"{LocalizationService.NextLevel()} {gain}", Config.NextLevelTextLabelColor);
        }
    }

    private void UpdateButton(SkillBundle skill)
    {
        var levels = skill.LevelModel;
        _maxLevel.SetActive(levels.AtMaxLevel());
        // Never shown together with the max level button. Both are hidden for a skill that is
        // neither reachable nor at its maximum, which leaves the card as explanation alone.
        _buy.SetActive(skill.IsReachable && !levels.AtMaxLevel());
        _buy.Interactable = levels.LevelupAvailable.Value;
        _buy.Text = skill.IsUnlocked ? LocalizationService.LevelUp() : LocalizationService.UnlockButton();
        // Priced for one level, the same count that the tap in Setup buys; the two must change
        // together.
        _buy.Price = LocalizationService.SkillPointAmount(levels.GetLevelUpCost(1), allowsDecimals: false);
        // Follows the same flag as Interactable, so the red price and the disabled button come and
        // go together.
        _buy.PriceColor = levels.LevelupAvailable.Value ? AffordableCostColor : UnaffordableCostColor;
    }
}
