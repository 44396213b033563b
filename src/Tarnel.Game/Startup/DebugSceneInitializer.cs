using Tarnel.Game.Debug.Options;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Debug.Views;
using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Startup;

/// <summary>
/// Builds the scene that lies over a debug run: the savegame chooser, the options panel, the error banner and the frame rate.
/// </summary>
public sealed class DebugSceneInitializer(SceneContext scene, DebugOptions options, SavegameChooser chooser, BackButtonService backButton)
    : AbstractDisposable, ISceneInitializer
{
    public void Initialize()
    {
        Add(SavegameChooserView.Template(), view => (view.Chooser, view.Savegames) = (chooser, PredefinedSavegames.Shipped));
        Add(DebugPanelView.Template(), view => (view.Options, view.BackButton) = (options, backButton));
        Add(ExceptionDisplayView.Template());
        Add(Fps.Template());
    }

    private void Add<TView>(TView view, Action<TView>? configure = null)
        where TView : AbstractView
    {
        configure?.Invoke(view);
        view.SetParent(scene.SceneRoot.Node);
        view.Initialize(Disposer);
    }
}
