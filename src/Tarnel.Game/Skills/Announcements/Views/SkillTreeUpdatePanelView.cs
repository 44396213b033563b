/*
 * Announces the skill tree with a picture, two strips of news and a single button that changes the
 * scene. Template builds the nodes and catches the button, and Setup connects it to Scenes, which
 * has to be set before the first click.
 */
using Tarnel.Game.Framework.SceneManagement;

namespace Tarnel.Game.Skills.Announcements.Views;

/// <summary>Sends a player whose savegame is older than the global tree to see it. It stays until the gift there is claimed.</summary>
public sealed class SkillTreeUpdatePanelView : AbstractView
{
    private SkinButton _goToSkillTree = null!;

    public SceneManagementFacade Scenes { get; set; } = null!;

    /// <summary>
    /// The title is a lambda because it wraps one localized text in another; the plain texts can be
    /// passed as method groups.
    /// </summary>
    public static SkillTreeUpdatePanelView Template() => Ui.Dialog<SkillTreeUpdatePanelView>(view =>
    [
        Ui.Title(() => LocalizationService.ExclamationMark(LocalizationService.SkillTreeUpdatePanelTitle())),
        Ui.Picture(300, Ui.Spotlight(520, Ui.Icon("map/skill-building", 290))),
        Ui.Body(LocalizationService.SkillTreeUpdatePanelSubtitle),
        Novelty(
            "tree/root-general-factory",
            LocalizationService.SkillTreeUpdatePanelGlobalSkillTreeTitle,
            LocalizationService.SkillTreeUpdatePanelGlobalSkillTreeDescription),
        Novelty(
            "icons/skill-point",
            LocalizationService.SkillTreeUpdatePanelOneSkillPointTypeTitle,
            LocalizationService.SkillTreeUpdatePanelOneSkillPointTypeDescription),
        Ui.Button(out view._goToSkillTree, Skin.Open, LocalizationService.SkillTreeUpdatePanelGoToSkillTreeButton).Main().Centered(),
    ]);

    protected override void Setup() => _goToSkillTree.Clicks.Subscribe(_ => Scenes.ToSkillTree()).AddTo(Disposer);

    /// <summary>
    /// Title and description are handed on uncalled, so the text is fetched by the node that shows
    /// it. The icon paths turn into a Sprite at the call.
    /// </summary>
    private static Row Novelty(Sprite icon, Func<string> title, Func<string> description) =>
        Ui.Strip(Ui.Icon(icon, 120), Ui.Column(Ui.Heading(title).LeftAligned(), Ui.Body(description).LeftAligned()).Spaced(4).Grow())
            .Padded(20);
}
