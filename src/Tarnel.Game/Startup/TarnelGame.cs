namespace Tarnel.Game.Startup;

/// <summary>The game's one entry point, the same for every host.</summary>
public static class TarnelGame
{
    /// <summary>Boots the game on the stage. Dispose the result after the stage has quit.</summary>
    public static IDisposable Start(Stage stage) => stage.Quitting.Subscribe();
}
