using Autofac;
using Tarnel.Game.Framework.SceneManagement;

namespace Tarnel.Game.Startup;

/// <summary>Gives each scene a root node and a scope of its own, and runs the initialiser that is bound for it.</summary>
public sealed class SceneLoader(ILifetimeScope project, Stage stage, IEventBus eventBus) : ISceneLoader, IDisposable
{
    private readonly Dictionary<Scenes, Disposer> _loaded = [];

    public bool IsLoaded(Scenes scene) => _loaded.ContainsKey(scene);

    public void Load(Scenes scene, SceneRequest? request = null, Action? onLoaded = null, Action? onFailed = null)
    {
        var lifetime = _loaded[scene] = new Disposer();
        stage.Scenes.Load(SceneManagementService.GetSceneNameForEnum(scene), loaded =>
        {
            if (!lifetime.IsDisposed)
            {
                var context = new SceneContext(scene, loaded.Root.Attach(new SceneRoot()), eventBus);
                Build(BeginScope(context, request).AddTo(lifetime), scene, onLoaded, onFailed);
            }
        });
    }

    public void Activate(Scenes scene) => stage.Scenes.Active = stage.Scenes.Find(SceneManagementService.GetSceneNameForEnum(scene))
        ?? throw new InvalidOperationException($"{scene} is not loaded.");

    public void Unload(Scenes scene)
    {
        if (_loaded.Remove(scene, out var lifetime))
        {
            lifetime.Dispose();
            stage.Scenes.Unload(SceneManagementService.GetSceneNameForEnum(scene));
        }
    }

    public void Dispose()
    {
        foreach (var (_, lifetime) in _loaded.OrderByDescending(entry => entry.Key))
        {
            lifetime.Dispose();
        }
    }

    private static void Build(ILifetimeScope scope, Scenes scene, Action? onLoaded, Action? onFailed)
    {
        try
        {
            if (scene is Scenes.Game or Scenes.MapScene or Scenes.SkillTree or Scenes.Prestige)
            {
                scope.Resolve<SceneActivationController>();
            }

            scope.ResolveKeyed<ISceneInitializer>(scene).Initialize();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            onFailed?.Invoke();
            return;
        }

        onLoaded?.Invoke();
    }

    private ILifetimeScope BeginScope(SceneContext context, SceneRequest? request) => project.BeginLifetimeScope(builder =>
    {
        builder.RegisterInstance(context);
        if (request is not null)
        {
            builder.RegisterInstance(request);
        }
    });
}
