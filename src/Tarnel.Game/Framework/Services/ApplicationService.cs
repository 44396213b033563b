namespace Tarnel.Game.Framework.Services;

/// <summary>Ends the game.</summary>
public sealed class ApplicationService
{
    private readonly Stage _stage = Stage.Current;

    public void Quit() => _stage.RequestQuit();
}
