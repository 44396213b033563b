/*
 * Forwards routines, pause changes and quitting to the stage it was given, and keeps no state of
 * its own beyond that stage.
 */
using Tarnel.Engine.Timing;

namespace Tarnel.Game.Framework;

/// <summary>The dispatcher over the running stage.</summary>
public sealed class RxDispatcher(Stage stage) : IDispatcher
{
    public Routine StartRoutine(IEnumerator routine) => stage.Routines.Start(routine);

    public IObservable<bool> OnApplicationPause() => stage.PauseChanges;

    /// <summary>
    /// Enter and leave split the same stream by its value: true passes here, false there.
    /// </summary>
    public IObservable<Unit> OnApplicationPauseEnter() => stage.PauseChanges.Where(isPaused => isPaused).AsUnit();

    public IObservable<Unit> OnApplicationPauseLeave() => stage.PauseChanges.Where(isPaused => !isPaused).AsUnit();

    public IObservable<Unit> OnApplicationQuit() => stage.Quitting;
}
