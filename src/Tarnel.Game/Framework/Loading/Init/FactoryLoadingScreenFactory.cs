namespace Tarnel.Game.Framework.Loading.Init;

/// <summary>Raises the loading screen for a factory build.</summary>
public sealed class FactoryLoadingScreenFactory(SceneContext scene, LoadingScreenText text) : AbstractFactory(scene)
{
    public LoadingScreen SetupFactoryLoadingScreen() =>
        SetupView(LoadingScreen.Template, view => (view.EventBus, view.Identification) = (EventBus, text.Identification));
}
