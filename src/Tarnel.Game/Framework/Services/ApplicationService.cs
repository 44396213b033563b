namespace Tarnel.Game.Framework.Services;

/// <summary>Ends the game.</summary>
public sealed class ApplicationService
{
    private readonly Stage _stage = Stage.Current;

    /// <summary>
    /// Closes the window, which saves. A phone would only send the game to the background; a desktop has no such place for a
    /// window, and a quit that left the program running unseen would keep the lock on its data folder.
    /// </summary>
    public void Quit() => _stage.RequestQuit();
}
