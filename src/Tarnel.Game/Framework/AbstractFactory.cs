using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;

namespace Tarnel.Game.Framework;

/// <summary>
/// The only place where a feature's models, controllers and views are made. All it makes belongs to its scene, and is disposed when
/// that scene closes or, in the game scene, when the player leaves the factory.
/// </summary>
public abstract class AbstractFactory : IDisposable
{
    private readonly SceneContext _scene;
    private readonly Dictionary<Delegate, IDisposable> _pools = [];
    private readonly IDisposable _teardown;

    protected AbstractFactory(SceneContext scene)
    {
        _scene = scene;
        _teardown = Teardowns().Subscribe(_ =>
        {
            SceneDisposer.Dispose();
            SceneDisposer = new Disposer();
        });
    }

    public Disposer SceneDisposer { get; private set; } = new();

    protected IEventBus EventBus => _scene.EventBus;

    protected SceneRoot SceneRoot => _scene.SceneRoot;

    protected Scenes CurrentScene => _scene.CurrentScene;

    public void Dispose()
    {
        _teardown.Dispose();
        SceneDisposer.Dispose();
        foreach (var pool in _pools.Values)
        {
            pool.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Makes the scene the owner of a model, controller or subscription.</summary>
    protected T Own<T>(T disposable)
        where T : IDisposable => disposable.AddTo(SceneDisposer);

    /// <summary>An active view under the scene root, not yet initialised: from the template's pool in the game scene, else new.</summary>
    /// <param name="template">A static method or a lambda that captures nothing, since it is the key of its pool.</param>
    protected T GetView<T>(Func<T> template)
        where T : AbstractView
    {
        if (CurrentScene != Scenes.Game)
        {
            return InstantiateTemplateInRoot(template);
        }

        if (!_pools.TryGetValue(template, out var pool))
        {
            _pools[template] = pool = new ViewPool<T>(template, EventBus, SceneRoot);
        }

        return ((ViewPool<T>)pool).GetView();
    }

    /// <summary>Gets a view, lets <paramref name="configure"/> hand it its models, and initialises it.</summary>
    protected T SetupView<T>(Func<T> template, Action<T>? configure = null)
        where T : AbstractView => SetupView(GetView(template), configure);

    /// <summary>Hands its models to a view that exists already, as part of another's template, and initialises it.</summary>
    protected T SetupView<T>(T view, Action<T>? configure = null)
        where T : AbstractView
    {
        configure?.Invoke(view);
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>A new view under the scene root that no pool takes back.</summary>
    protected T InstantiateTemplateInRoot<T>(Func<T> template)
        where T : Behaviour
    {
        var view = template();
        view.Node.SetParent(SceneRoot.Node);
        return view;
    }

    private IObservable<Unit> Teardowns() => CurrentScene switch
    {
        Scenes.Global => Observable.Never<Unit>(),
        Scenes.Game => EventBus.Receive<DisposeEverythingInFactoryEvent>().AsUnit(),
        Scenes.MapScene => EventBus.Receive<DisposeEverythingInMapEvent>().AsUnit(),
        Scenes.SkillTree => EventBus.Receive<DisposeEverythingInSkillTreeEvent>().AsUnit(),
        Scenes.Prestige => EventBus.Receive<DisposeEverythingInPrestigeEvent>().AsUnit(),
        _ => throw new ArgumentException($"No Disposer found for scene {CurrentScene}"),
    };
}
