/*
 * Turns a wish to leave a scene into a call on the scene service, filling in the savegame, scene
 * and factory given at construction. Each method compares its target with that fixed scene, not
 * with the service's CurrentScene, which can change while the facade lives.
 */
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Skills;

namespace Tarnel.Game.Framework.SceneManagement;

/// <summary>The ways out of one scene, for the factory that it shows. Going where one already is does nothing.</summary>
public sealed class SceneManagementFacade(
    ISceneManagementService scenes, BaseSavegame savegame, Scenes currentScene, Factory currentFactory)
{
    public void ToGame()
    {
        if (currentScene != Scenes.Game)
        {
            // The flag does not decide what is closed; the service only passes it on in
            // ActiveSceneChangedEvent.
            scenes.SwitchToGameScene(wasAdditiveSceneClosed: false);
        }
    }

    public void ToMap(MapAction action = MapAction.None)
    {
        if (currentScene != Scenes.MapScene)
        {
            // The scene passed here reaches the map as LastScene of its request.
            scenes.LoadMapScene(currentScene, savegame, currentFactory, action);
        }
    }

    public void ToSkillTree(SkillTreeSceneAction action = SkillTreeSceneAction.None)
    {
        if (currentScene != Scenes.SkillTree)
        {
            scenes.LoadSkillTreeScene(currentScene, savegame, currentFactory, action);
        }
    }

    public void ToPrestige()
    {
        if (currentScene != Scenes.Prestige)
        {
            scenes.LoadPrestigeScene(currentScene, savegame, currentFactory);
        }
    }
}
