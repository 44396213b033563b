using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Skills.PointShop.Views;

namespace Tarnel.Game.Skills.Entries.Views;

/// <summary>A way into the skill tree: a button of the bottom bar, or the building on the map.</summary>
public sealed class OpenSkillTreeButtonView : AbstractView
{
    private Button _open = null!;

    public IEventBus EventBus { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public SceneManagementFacade Scenes { get; set; } = null!;

    public Button Button => _open;

    public static OpenSkillTreeButtonView Template() => BarTemplate(Ui.NarrowHudButton);

    public static OpenSkillTreeButtonView MapTemplate() => BarTemplate(Ui.WideHudButton);

    public static OpenSkillTreeButtonView BuildingTemplate() => Ui.Piece<OpenSkillTreeButtonView>(view => Ui.Overlay(
        Ui.TapArea(out view._open, new Image("map/skill-building")).Named("Building"),
        Ui.Ribbon(Palette.Teal, Ui.Heading(LocalizationService.SkillBoostLabel)).AtLeast(240).AtMost(380).Pinned(Anchors.Bottom, 0, 20)
            .Holding(SkillPointPurchasableView.Marker())));

    protected override void Setup() => _open.Clicks.Where(_ => !PanelSystem.IsAnyPanelOpen).Subscribe(_ =>
    {
        EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
        Scenes.ToSkillTree();
    }).AddTo(Disposer);

    private static OpenSkillTreeButtonView BarTemplate(float width) => Ui.Piece<OpenSkillTreeButtonView>(view => Ui.Overlay(
        Ui.HudButton(out _, "icons/skill-point", LocalizationService.SkillBoostLabel, width).Holding(SkillPointPurchasableView.Marker())
            .As<Button>(out view._open)));
}
