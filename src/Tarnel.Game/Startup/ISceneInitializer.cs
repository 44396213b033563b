namespace Tarnel.Game.Startup;

/// <summary>Builds one scene when it has loaded. It lives in that scene's scope, and is disposed with it.</summary>
public interface ISceneInitializer
{
    void Initialize();
}

/// <summary>
/// Builds its scene over a few frames, the scene hidden until it stands, so that a first opening, whose code is still cold, stalls
/// no frame for long. It is bound and lives as an <see cref="ISceneInitializer"/> does.
/// </summary>
public interface IStagedSceneInitializer
{
    /// <summary>The build, which goes on in the next frame wherever it yields.</summary>
    IEnumerator Build();
}
