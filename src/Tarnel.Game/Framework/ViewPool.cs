using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;

namespace Tarnel.Game.Framework;

/// <summary>Keeps the views of one template from one factory to the next, and hands them out again in the same order.</summary>
public sealed class ViewPool<T> : AbstractDisposable
    where T : AbstractView
{
    private readonly List<T> _views = [];
    private readonly Func<T> _template;
    private readonly Node _sceneRoot;
    private (Vector2 Position, float Rotation, Vector2 Scale) _initialPose;
    private int _index;

    public ViewPool(Func<T> template, IEventBus eventBus, SceneRoot sceneRoot)
    {
        _template = template;
        _sceneRoot = sceneRoot.Node;
        eventBus.Receive<StartLoadingFactoryEvent>().Subscribe(_ => DisableAllViews()).AddTo(Disposer);
    }

    /// <summary>
    /// The next view: active, under the scene root and where its template puts it. A view comes out as a new one would, drawn after
    /// those handed out before it, so that no build inherits the place, size or turn that an earlier build gave it.
    /// </summary>
    public T GetView()
    {
        // Nothing is made ahead: the first build needs every view it asks for at once, and later builds find them here.
        if (_index == _views.Count)
        {
            var made = _template();
            _initialPose = (made.Node.Position, made.Node.Rotation, made.Node.Scale);
            _views.Add(made);
        }

        var view = _views[_index++];
        view.Node.SetParent(_sceneRoot);
        view.Node.SetAsLastSibling();
        (view.Node.Position, view.Node.Rotation, view.Node.Scale) = _initialPose;
        view.SetActive(true);
        return view;
    }

    /// <summary>Takes every view back: disposed, turned as its template, under the scene root where it stood, and hidden.</summary>
    public void DisableAllViews()
    {
        _index = 0;

        // A view that other code has destroyed is dropped, so that no build is ever handed one.
        _views.RemoveAll(view => view.IsDestroyed);
        foreach (var view in _views)
        {
            view.Dispose();
            view.Node.SetParent(_sceneRoot, ParentMode.KeepWorld);
            view.Node.Rotation = _initialPose.Rotation;
            view.SetActive(false);
        }
    }
}
