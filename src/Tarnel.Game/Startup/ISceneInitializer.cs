namespace Tarnel.Game.Startup;

/// <summary>Builds one scene when it has loaded. It lives in that scene's scope, and is disposed with it.</summary>
public interface ISceneInitializer
{
    void Initialize();
}
