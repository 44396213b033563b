using Tarnel.Game.Framework.SceneManagement.Init;
using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.WorldMap.Init;
using Tarnel.Game.Presentation.WorldMap.Views;

namespace Tarnel.Game.Startup.Map;

/// <summary>Makes the sea in one frame, and the map's HUD and its camera in the next.</summary>
public sealed class MapShellStep(
    MapFactory maps,
    HudFactory hud,
    CameraMovementFactory cameras,
    PanelBackgroundFactory panelBackground,
    SceneManagementFactory scenes) : IStagedMapStep
{
    public IEnumerable<Unit> RunInStages(MapBuildContext context)
    {
        context.SceneFacade = scenes.CreateSceneManagementFacade(context.Request.Savegame, context.ContextFactory);
        context.Map = maps.SetupMapView(maps.CreateSelectedFactoryIslandModel(context.CurrentFactory));
        maps.SetupCloseButton();

        // The map's panels are pop-ups over the islands, as the factory's are, and the current event's badges ask for the dark
        // fader: without one they would float over an undimmed map that no touch beside them closes.
        panelBackground.CreatePanelBackground();
        yield return Unit.Default;

        context.Hud = hud.CreateHudView(HudType.Gray, HudVisibility.Bottom);
        // The islands' names and notes keep clear of the bars, as they do of the edges of the view.
        context.Hud.TopHudParent.Attach(new PushesMapLabels(isBar: true));
        context.Hud.BottomHudParent.Attach(new PushesMapLabels(isBar: true));
        context.CameraMovement = cameras.CreateCameraMovementBundle();
        context.CameraFocus = maps.SetupMapCamera(
            context.Map, context.Map.GetFactoryFocusAnchor(context.FocusedFactory), context.CameraMovement.Model);
    }
}
