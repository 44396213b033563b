using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Presentation.WorldMap;

/// <summary>Leads from the factory to one island of the map.</summary>
public sealed class OpenMapButtonController(BaseSavegame savegame, ISceneManagementService scenes, Factory targetFactory)
    : AbstractController
{
    public void OpenMap() => scenes.LoadMapScene(Scenes.Game, savegame, targetFactory, MapAction.OpenTooltip);
}
