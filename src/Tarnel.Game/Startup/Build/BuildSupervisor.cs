using Tarnel.Game.Framework.Loading;
using Tarnel.Game.Framework.Loading.Init;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Inspection;

namespace Tarnel.Game.Startup.Build;

/// <summary>Runs factory builds, and sees to it that one which fails ends in a notice and not on the loading screen.</summary>
public sealed class BuildSupervisor(
    IDispatcher dispatcher, IEventBus eventBus, SavegameSaver saver, SavegameInspector inspector, FactoryLoadingScreenFactory screens)
{
    public void Start(IEnumerator build) => dispatcher.StartRoutine(Watch(build));

    private IEnumerator Watch(IEnumerator build)
    {
        var openFactory = saver.BaseSavegame?.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory;
        var previous = openFactory?.Value ?? default;
        var routine = dispatcher.StartRoutine(build);
        yield return routine;
        if (routine.Failure is not { } failure)
        {
            yield break;
        }

        // Before the first factory stands nothing is saved. After that saving goes on, and the next start opens the one that stood.
        openFactory?.Value = previous;
        eventBus.Publish(new DisposeEverythingInFactoryEvent());
        var flaw = saver.BaseSavegame is { } savegame ? inspector.FindFlaw(savegame.SavegameData) : null;
        screens.SetupBuildFailureView(flaw ?? failure.GetBaseException().Message);
        eventBus.Publish(new BuildFailedEvent());
    }
}
