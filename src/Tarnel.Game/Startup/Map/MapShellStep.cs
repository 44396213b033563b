using Tarnel.Game.Framework.SceneManagement.Init;
using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.WorldMap.Init;

namespace Tarnel.Game.Startup.Map;

/// <summary>Makes the sea, the map's HUD and its camera.</summary>
public sealed class MapShellStep(
    MapFactory maps,
    HudFactory hud,
    CameraMovementFactory cameras,
    PanelBackgroundFactory panelBackground,
    SceneManagementFactory scenes) : IMapStep
{
    public void Run(MapBuildContext context)
    {
        context.SceneFacade = scenes.CreateSceneManagementFacade(context.Request.Savegame, context.ContextFactory);
        context.Map = maps.SetupMapView(maps.CreateSelectedFactoryIslandModel(context.CurrentFactory));
        maps.SetupCloseButton();
        panelBackground.CreatePanelBackground();
        context.Hud = hud.CreateHudView(HudType.Gray, HudVisibility.Bottom);
        context.CameraMovement = cameras.CreateCameraMovementBundle();
        context.CameraFocus = maps.SetupMapCamera(
            context.Map, context.Map.GetFactoryFocusAnchor(context.FocusedFactory), context.CameraMovement.Model);
    }
}
