using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Game.Presentation.DeviceLayout;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Presentation.Scrolling.Controls;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Presentation.Cameras.Init;

/// <summary>Puts its scene's camera under the player's hand.</summary>
public sealed class CameraMovementFactory(
    SceneContext scene,
    CameraMovementConfig config,
    DeviceSpecificConfig device,
    VisualsForAllFactoriesConfig visuals,
    PanelSystemModel panelSystem,
    ScrollableModel scrollable) : AbstractFactory(scene)
{
    public McBundle<CameraMovementModel, CameraMovementController> CreateCameraMovementBundle()
    {
        var model = Own(new CameraMovementModel());
        return new(model, Own(new CameraMovementController(model, panelSystem)));
    }

    /// <param name="frame">The bars and the shelf over the factory, which the ends of the scroll make room for.</param>
    public CameraMovementView SetupCameraMovementView(
        McBundle<CameraMovementModel, CameraMovementController> movement, SlotsModel slots, HudView frame) =>
        SetupView(SceneRoot.Camera.GetOrAttach<CameraMovementView>(), view =>
        {
            (view.Config, view.Visuals, view.Scrollable, view.Movement, view.Slots) = (config, visuals, scrollable, movement, slots);
            (view.ShelfRise, view.Frame, view.World) = (frame.ShelfRise, frame, SceneRoot.Node);
            view.ExtraTravel = (float)device.GetDeviceSpecificSettings(DeviceSpecificFeature.FactoryScrollingTopYOffset);
        });

    public void SetupRecipeLayoutSkillCameraMovement(CameraMovementController camera, LevelModel skillLevel) =>
        Own(new RecipeLayoutAssistantSkillCameraController(camera, skillLevel.Level));

    /// <summary>The free camera of the map and the skill tree, which holds still while a panel is open.</summary>
    /// <param name="picture">What the camera may show, in world units.</param>
    /// <param name="bottomBar">The height in screen pixels of the bar over the bottom of the view, if there is one.</param>
    /// <param name="topBetween">The top of a picture whose top is not level over a stretch of it, in world units.</param>
    /// <param name="bottomEnd">The lower end of a picture that follows what shows on it, in world units.</param>
    /// <param name="farthestOut">How far the camera may zoom out over such a picture.</param>
    public CameraScrollStrategy CreateFreeCamera(
        Rect picture,
        ScrollConfig scroll,
        CameraZoomConfig zoom,
        float bottomBar = 0,
        Func<float, float, float>? topBetween = null,
        Func<float>? bottomEnd = null,
        Func<float>? farthestOut = null)
    {
        var camera = SceneRoot.Camera;
        // On the desktop the mouse is the player's hand and the wheel his pinch, not a stand-in for a touch screen, so the camera
        // takes them as it is, with no warning in the log.
        var mouseZoom = new CameraMouseZoom(camera, zoom) { FarthestOut = farthestOut };
        var strategy = Own(new CameraScrollStrategy(camera, picture, scroll, new CameraMouseControl(), mouseZoom)
        {
            BottomBar = bottomBar,
            TopBetween = topBetween,
            BottomEnd = bottomEnd,
        });
        Own(panelSystem.OpenPanelCount.Subscribe(count => strategy.SetIsActive(count < 1)));
        return strategy;
    }
}
