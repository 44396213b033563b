namespace Tarnel.Engine.Timing;

/// <summary>
/// A running stepwise routine. Disposing stops it, and lets each of its steps that is under way run its <c>finally</c> blocks, as
/// leaving a <c>foreach</c> early does; another routine may yield it to wait for its end.
/// </summary>
public sealed class Routine : IDisposable
{
    private readonly Stack<IEnumerator> _steps = new();
    private readonly GameTime _time;
    private TimeSpan _resumesAt;
    private Routine? _awaited;
    private bool _isAdvancing;

    internal Routine(IEnumerator steps, GameTime time)
    {
        _steps.Push(steps);
        _time = time;
    }

    public bool IsFinished { get; private set; }

    /// <summary>What ended the routine early, if anything did. It has been logged.</summary>
    public Exception? Failure { get; private set; }

    internal bool WaitsForEndOfFrame { get; private set; }

    internal long LastFrame { get; private set; }

    internal bool IsReady => _time.Elapsed >= _resumesAt && _awaited is null or { IsFinished: true };

    public void Dispose()
    {
        IsFinished = true;

        // A step that stops its own routine is still running, and a running step cannot be disposed: it is, once it yields.
        if (!_isAdvancing)
        {
            Release();
        }
    }

    internal void Resume()
    {
        LastFrame = _time.Frame;
        _isAdvancing = true;
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            (IsFinished, Failure) = (true, exception);
            Log.Exception(exception);
        }
        finally
        {
            _isAdvancing = false;
        }

        if (IsFinished)
        {
            Release();
        }
    }

    /// <summary>Disposes the steps left under way, innermost first, so that what they hold is given back.</summary>
    private void Release()
    {
        while (_steps.TryPop(out var steps))
        {
            Guard.Run(steps as IDisposable, static steps => steps?.Dispose());
        }
    }

    private void Advance()
    {
        while (!IsFinished && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _steps.Push(nested);
            }
            else
            {
                WaitsForEndOfFrame = steps.Current == Wait.EndOfFrame;
                _resumesAt = _time.Elapsed + ((steps.Current as Wait)?.Span ?? TimeSpan.Zero);
                _awaited = steps.Current as Routine;
                return;
            }
        }

        IsFinished = true;
    }
}
