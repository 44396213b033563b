/*
 * Presents one view in three shapes, a narrow or wide bar button and a map building, each with a
 * marker for affordable skill points. The templates set two flags that tell ShouldShow which
 * conditions matter. Setup then follows the number of open panels to refresh the marker and to
 * enable the button, and a click plays a sound before the scene changes. PanelSystem and Factory
 * must be set before Setup.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills.PointShop.Views;

namespace Tarnel.Game.Skills.Entries.Views;

/// <summary>A way into the skill tree: a button of the bottom bar, or the building on the map.</summary>
public sealed class OpenSkillTreeButtonView : AbstractView
{
    private Button _open = null!;
    /// <summary>
    /// Wraps the marker; UpdateDisplay skips it while no template has filled it.
    /// </summary>
    private Node? _elementsToHideIfPanelIsOpened;
    /// <summary>
    /// True for the bar buttons and false for the building, whose marker therefore stays when a
    /// panel opens.
    /// </summary>
    private bool _respondsToOpenPanels;
    private bool _shouldHideForEventFactory;

    public IEventBus EventBus { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public SceneManagementFacade Scenes { get; set; } = null!;

    /// <summary>The factory that the tree is opened from.</summary>
    public Factory Factory { get; set; }

    public Button Button => _open;

    /// <summary>Whether the marker, and whatever else goes with it, may show.</summary>
    public bool ShouldShow => (PanelSystem.OpenPanelCount.Value < 1 || !_respondsToOpenPanels)
        && !(Factory.IsEventFactory() && _shouldHideForEventFactory);

    public static OpenSkillTreeButtonView Template() => BarTemplate(Ui.NarrowHudButton);

    public static OpenSkillTreeButtonView MapTemplate() => BarTemplate(Ui.WideHudButton);

    public static OpenSkillTreeButtonView BuildingTemplate() => Ui.Piece<OpenSkillTreeButtonView>(view =>
    {
        view._shouldHideForEventFactory = true;
        return Ui.Overlay(
            Ui.TapArea(out view._open, new Image("map/skill-building")).Named("Building"),
            Ui.Ribbon(Palette.Teal, Ui.Heading(LocalizationService.SkillBoostLabel)).AtLeast(240).AtMost(380).Pinned(Anchors.Bottom, 0, 20)
                .With(new StaysReadableOnMap())
                .Holding(view.HiddenWhileNotShown(SkillPointPurchasableView.Marker())));
    });

    protected override void Setup()
    {
        PanelSystem.OpenPanelCount.Subscribe(count =>
        {
            // Factory is read again on each change of the count. With one panel open, a bar button
            // hides its marker and the building keeps it, unless the factory is an event factory,
            // where both hide it.
            UpdateDisplay();

            // Under a panel's fader the button rests as the bar's other buttons do, not drawn as one that cannot be used.
            _open.Enabled = count == 0;
        }).AddTo(Disposer);
        _open.Clicks.Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
            Scenes.ToSkillTree();
        }).AddTo(Disposer);
    }

    /// <summary>
    /// The inner out value is discarded and the button is taken at the end of the chain, once the
    /// marker has been attached.
    /// </summary>
    private static OpenSkillTreeButtonView BarTemplate(float width) => Ui.Piece<OpenSkillTreeButtonView>(view =>
    {
        (view._respondsToOpenPanels, view._shouldHideForEventFactory) = (true, true);
        return Ui.Overlay(
            Ui.HudButton(out _, "icons/skill-point", LocalizationService.SkillBoostLabel, width)
                .Holding(view.HiddenWhileNotShown(SkillPointPurchasableView.Marker()))
                .As<Button>(out view._open));
    });

    /// <summary>
    /// Stores the wrapper and returns it, so a template can place it in the same expression.
    /// Switching the wrapper leaves the marker's own active state alone.
    /// </summary>
    private Node HiddenWhileNotShown(Node elements) => _elementsToHideIfPanelIsOpened = new Node(elements).Fill().Named("WhileNoPanel");

    private void UpdateDisplay() => _elementsToHideIfPanelIsOpened?.SetActive(ShouldShow);
}
