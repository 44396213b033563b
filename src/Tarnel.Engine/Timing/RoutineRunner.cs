namespace Tarnel.Engine.Timing;

/// <summary>Steps the running routines. They belong to no scene, so unloading one does not stop them.</summary>
public sealed class RoutineRunner(GameTime time)
{
    private readonly List<Routine> _routines = [];

    /// <summary>Runs the routine's first step at once and the rest on later frames.</summary>
    public Routine Start(IEnumerator steps)
    {
        var routine = new Routine(steps, time);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void Update()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i] is { IsFinished: false, WaitsForEndOfFrame: false, IsReady: true } routine && routine.LastFrame < time.Frame)
            {
                routine.Resume();
            }
        }
    }

    internal void EndFrame()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i] is { IsFinished: false, WaitsForEndOfFrame: true } routine)
            {
                routine.Resume();
            }
        }

        _routines.RemoveAll(routine => routine.IsFinished);
    }

    /// <summary>Stops the routines still under way, as the end of their stage does.</summary>
    internal void StopAll()
    {
        foreach (var routine in _routines.ToArray())
        {
            routine.Dispose();
        }

        _routines.Clear();
    }
}
