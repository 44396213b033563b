namespace Tarnel.Desktop;

/// <summary>
/// Starts the game on another core while this thread opens the window: each takes a few tenths of a second. The stage belongs to
/// this thread again once the start is over; nothing else touches it in between.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private readonly Task<IDisposable> _start;
    private bool _isHandedOver;

    public GameStart(Stage stage, Func<Stage, IDisposable> start) => _start = Task.Run(() =>
    {
        using (stage.Enter())
        {
            return start(stage);
        }
    });

    /// <summary>
    /// Waits for the start to end and hands over the game, for the caller to dispose. What kept the game from starting is thrown
    /// here, as it was thrown there.
    /// </summary>
    public IDisposable Wait()
    {
        var game = _start.GetAwaiter().GetResult();
        _isHandedOver = true;
        return game;
    }

    /// <summary>
    /// Waits for the start also when the window failed to open meanwhile, and ends the game if it was not handed over: the stage
    /// must outlive everything that the start made with it.
    /// </summary>
    public void Dispose()
    {
        Task.WaitAny(_start);
        if (_start.IsCompletedSuccessfully && !_isHandedOver)
        {
            _start.Result.Dispose();
        }
    }
}
