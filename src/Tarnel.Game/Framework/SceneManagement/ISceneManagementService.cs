using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Skills;

namespace Tarnel.Game.Framework.SceneManagement;

/// <summary>Moves the game between its scenes, and between factories inside the game scene.</summary>
public interface ISceneManagementService
{
    /// <summary>The scene last asked for, which may still be loading.</summary>
    Scenes CurrentScene { get; }

    void UnloadInitScene();

    void LoadLoadingScreenScene();

    void UnloadLoadingScreenScene();

    void LoadGameSceneAdditive();

    /// <summary>Closes the scene that lies on top of the game scene.</summary>
    void SwitchToGameScene(bool wasAdditiveSceneClosed);

    /// <summary>Builds a factory, also the open one. During a build the request waits, and the last one wins.</summary>
    /// <param name="factoryToLoad">The factory to build.</param>
    /// <param name="beforeBuild">Runs while no factory stands, and so may change the savegame freely.</param>
    void LoadFactory(Factory factoryToLoad, Action? beforeBuild = null);

    void LoadPrestigeScene(Scenes from, BaseSavegame savegame, Factory factory);

    void LoadMapScene(Scenes from, BaseSavegame savegame, Factory focusedFactory, MapAction mapAction);

    void LoadSkillTreeScene(Scenes from, BaseSavegame savegame, Factory factory, SkillTreeSceneAction sceneAction);
}
