namespace Tarnel.Game.Framework.SceneManagement;

/// <summary>Stacks scenes, each with a container scope of its own.</summary>
public interface ISceneLoader
{
    /// <summary>
    /// Builds the scene on a later frame, or over a few, and then calls one of the two back, unless it is unloaded first.
    /// </summary>
    void Load(Scenes scene, SceneRequest? request = null, Action? onLoaded = null, Action? onFailed = null);

    /// <summary>Whether the scene is loaded, or about to be.</summary>
    bool IsLoaded(Scenes scene);

    void Activate(Scenes scene);

    void Unload(Scenes scene);
}
