namespace Tarnel.Desktop;

/// <summary>
/// Starts the game on another core while this thread opens the window: both take a good part of a second. The stage belongs to
/// this thread again once the start is over; nothing else touches it in between.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private readonly Task<IDisposable> _start;

    public GameStart(Stage stage, Func<Stage, IDisposable> start) => _start = Task.Run(() =>
    {
        using (stage.Enter())
        {
            return start(stage);
        }
    });

    /// <summary>Waits for the start to end. What kept the game from starting is thrown here, as it was thrown there.</summary>
    public void Wait() => _start.GetAwaiter().GetResult();

    /// <summary>
    /// Ends the game, after its start, also when the window failed to open meanwhile: the stage must outlive everything that the
    /// start made with it.
    /// </summary>
    public void Dispose()
    {
        Task.WaitAny(_start);
        if (_start.IsCompletedSuccessfully)
        {
            _start.Result.Dispose();
        }
    }
}
