/*
 * Ties a new facade to the scene that this factory builds in; callers supply the savegame and the
 * open factory.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Framework.SceneManagement.Init;

/// <summary>Makes the facade of its scene.</summary>
public sealed class SceneManagementFactory(SceneContext scene, ISceneManagementService scenes) : AbstractFactory(scene)
{
    /// <summary>
    /// The facade keeps currentFactory for good, so another factory needs another facade.
    /// </summary>
    public SceneManagementFacade CreateSceneManagementFacade(BaseSavegame savegame, Factory currentFactory) =>
        new(scenes, savegame, CurrentScene, currentFactory);
}
