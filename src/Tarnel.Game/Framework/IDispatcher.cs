using Tarnel.Engine.Timing;

namespace Tarnel.Game.Framework;

/// <summary>Gives plain classes stepwise routines and the application's pause, resume and quit.</summary>
public interface IDispatcher
{
    Routine StartRoutine(IEnumerator routine);

    IObservable<bool> OnApplicationPause();

    IObservable<Unit> OnApplicationPauseEnter();

    IObservable<Unit> OnApplicationPauseLeave();

    IObservable<Unit> OnApplicationQuit();
}
