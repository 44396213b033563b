using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Framework.Loading.Init;

/// <summary>Raises the loading screen for a factory build, and the notice that a build has failed.</summary>
public sealed class FactoryLoadingScreenFactory(SceneContext scene, LoadingScreenText text, ApplicationService application)
    : AbstractFactory(scene)
{
    public LoadingScreen SetupFactoryLoadingScreen() =>
        SetupView(LoadingScreen.Template, view => (view.EventBus, view.Identification) = (EventBus, text.Identification));

    public BuildFailureView SetupBuildFailureView(string reason) =>
        SetupView(BuildFailureView.Template, view =>
            (view.Reason, view.Application, view.Identification) = (reason, application, text.Identification));
}
