using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.DeviceLayout.Init;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Presentation.Hud.Init;

/// <summary>Makes the HUDs of its scene and of that scene's full-screen panels, and the bubbles.</summary>
public sealed class HudFactory(
    SceneContext scene,
    PanelSystemModel panelSystem,
    PanelHelperFactory panelHelper,
    DeviceSpecificFactory deviceLayout,
    BackButtonService backButton,
    ISceneManagementService scenes,
    IBubblesSortingData sorting,
    ScrollableModel scrollable) : AbstractFactory(scene)
{
    private HudBubbleSystemView? _bubbles;
    private HudView? _sceneHud;

    public HudView CreateHudView(HudType type, HudVisibility visibility) =>
        _sceneHud = Create(type, visibility, framesScene: true, closes: false);

    /// <param name="panel">The root of a panel that fills the screen.</param>
    public HudView CreateHudViewWithCloseVisibleView(HudType type, HudVisibility visibility, Node panel, IVisibleController controller)
    {
        var hud = Create(type, visibility, framesScene: false, closes: true);
        hud.SetParent(panel);
        panelHelper.SetupCloseButton(hud.CloseButton, controller);
        return hud;
    }

    /// <param name="leave">Where the cross and the back key lead; by default to the factory.</param>
    public HudView CreateHudViewWithSceneCloseView(HudType type, HudVisibility visibility, Action? leave = null)
    {
        var hud = Create(type, visibility, framesScene: true, closes: true);
        SetupSceneCloseButton(hud.CloseButton, leave);
        return hud;
    }

    /// <summary>The button leaves the scene, and so does a press of the back key that finds nothing to close.</summary>
    public void SetupSceneCloseButton(Button button, Action? leave = null)
    {
        deviceLayout.SetupDeviceSpecificPositionOffsetViews(button);
        panelHelper.SetupCloseButton(button, leave ?? (() => scenes.SwitchToGameScene(wasAdditiveSceneClosed: true)));
        Own(backButton.OnUnhandledPress.Where(_ => !panelSystem.IsAnyPanelOpen).Subscribe(_ =>
        {
            backButton.MarkHandled();
            button.Click();
        }));
    }

    /// <summary>The bubbles share the shelf of the scene's HUD, which must be made first.</summary>
    public void SetupBubbleSystemView()
    {
        _bubbles = SetupView(HudBubbleSystemView.Template, view => (view.PanelSystem, view.Sorting) = (panelSystem, sorting));
        _sceneHud?.Bubbles = _bubbles.Strip;
    }

    /// <inheritdoc cref="HudBubbleSystemView.AddBubble"/>
    public Node AddBubble(AbstractView bubble, BubbleType type) =>
        (_bubbles ?? throw new InvalidOperationException("This scene has no column of bubbles.")).AddBubble(bubble, type);

    /// <inheritdoc cref="HudBubbleSystemView.AddBubble"/>
    /// <param name="icon">The picture in the bubble; by default the one drawn for its type.</param>
    /// <param name="waitsForCamera">Whether a tap waits until the factory's camera has stopped, as the frame's openers do.</param>
    public Node CreateBubble(BubbleType type, IObservable<bool> isAvailable, Action open, Sprite? icon = null, bool waitsForCamera = true)
    {
        var bubble = SetupView(HudBubbleView.Template, view =>
        {
            (view.EventBus, view.Icon, view.IsAvailable, view.Open) = (EventBus, icon ?? Sprite.Of("bubbles/", type), isAvailable, open);
            view.Scrollable = waitsForCamera ? scrollable : null;
        });
        return AddBubble(bubble, type);
    }

    /// <summary>
    /// The bubble of the free super cash follows its cooldown; read only when other values changed, it would stay away after the
    /// wait until something else happened.
    /// </summary>
    public Node CreateFreeSuperCashBubble(TimedModel cooldown, Action openShop) =>
        CreateBubble(BubbleType.FreeSuperCash, cooldown.IsActive.Select(isWaiting => !isWaiting), openShop);

    public Node CreateFreeChestAvailbleBubble(TimedModel cooldown, TutorialBaseModel chestTutorial, Action openShop) => CreateBubble(
        BubbleType.FreeChest,
        cooldown.IsActive.CombineLatest(chestTutorial.CurrentState, (waits, state) => !waits && state == TutorialState.AfterTutorial),
        openShop);

    private HudView Create(HudType type, HudVisibility visibility, bool framesScene, bool closes) => SetupView(HudView.Template, view =>
    {
        (view.HudType, view.HudVisibility, view.FramesScene, view.ShowCloseButton) = (type, visibility, framesScene, closes);
        view.PanelSystem = panelSystem;
        deviceLayout.SetupDeviceSpecificPositionOffsetViews(view.Node);
    });
}
