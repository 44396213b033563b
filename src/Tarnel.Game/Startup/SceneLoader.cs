/*
 * Loads, activates and unloads scenes. Each load puts a Disposer into _loaded that stands for the
 * scene's lifetime: the scene's scope and the routine that builds it hang on it, and later steps
 * ask it whether the scene is still wanted. Once the stage delivers the scene, a child scope is
 * opened and the initialiser keyed by the scene runs, at once or, if it is staged, one part a
 * frame. Exceptions from the initialiser are logged and lead to onFailed instead of onLoaded.
 */
using Autofac;
using Tarnel.Game.Framework.SceneManagement;

namespace Tarnel.Game.Startup;

/// <summary>Gives each scene a root node and a scope of its own, and runs the initialiser that is bound for it.</summary>
public sealed class SceneLoader(ILifetimeScope project, Stage stage, IEventBus eventBus) : ISceneLoader, IDisposable
{
    private readonly Dictionary<Scenes, Disposer> _loaded = [];
    /// <summary>
    /// Lifetimes of staged builds. Unloading can stop a routine before it removes its own entry, so
    /// readers must skip disposed lifetimes, and Unload sweeps them out.
    /// </summary>
    private readonly HashSet<Disposer> _building = [];

    /// <summary>Whether a scene that is built over several frames is still being built.</summary>
    public bool IsBuilding => _building.Any(lifetime => !lifetime.IsDisposed);

    /// <summary>
    /// True as soon as Load is called, before the stage has delivered the scene, and still true
    /// after a failed build, until Unload.
    /// </summary>
    public bool IsLoaded(Scenes scene) => _loaded.ContainsKey(scene);

    public void Load(Scenes scene, SceneRequest? request = null, Action? onLoaded = null, Action? onFailed = null)
    {
        // Entered before the stage is asked, so that Unload can cancel a scene which is still on
        // its way.
        var lifetime = _loaded[scene] = new Disposer();
        stage.Scenes.Load(SceneManagementService.GetSceneNameForEnum(scene), loaded =>
        {
            // A scene unloaded while it was loading is not built, and neither callback runs.
            if (!lifetime.IsDisposed)
            {
                var context = new SceneContext(scene, loaded.Root.Attach(new SceneRoot()), eventBus);
                Build(BeginScope(context, request).AddTo(lifetime), context, lifetime, onLoaded, onFailed);
            }
        });
    }

    public void Activate(Scenes scene) => stage.Scenes.Active = stage.Scenes.Find(SceneManagementService.GetSceneNameForEnum(scene))
        ?? throw new InvalidOperationException($"{scene} is not loaded.");

    public void Unload(Scenes scene)
    {
        _building.RemoveWhere(lifetime => lifetime.IsDisposed);
        if (_loaded.Remove(scene, out var lifetime))
        {
            lifetime.Dispose();
            stage.Scenes.Unload(SceneManagementService.GetSceneNameForEnum(scene));
        }
    }

    public void Dispose()
    {
        // Goes by descending enum value, not by the order of loading.
        foreach (var (_, lifetime) in _loaded.OrderByDescending(entry => entry.Key))
        {
            lifetime.Dispose();
        }
    }

    private void Build(ILifetimeScope scope, SceneContext context, Disposer lifetime, Action? onLoaded, Action? onFailed)
    {
        try
        {
            if (context.CurrentScene is Scenes.Game or Scenes.MapScene or Scenes.SkillTree or Scenes.Prestige)
            {
                // Resolved only so that it exists in this scope; the result is not needed here.
                scope.Resolve<SceneActivationController>();
            }

            if (scope.ResolveOptionalKeyed<IStagedSceneInitializer>(context.CurrentScene) is { } staged)
            {
                // Hidden while it is built; its activation shows it.
                context.SceneRoot.SetActive(false);
                _building.Add(lifetime);
                stage.Routines.Start(BuildInParts(staged.Build(), context.SceneRoot.Node, lifetime, onLoaded, onFailed)).AddTo(lifetime);
                return;
            }

            // Throws when neither kind of initialiser is bound for the scene, which counts as a
            // failed build.
            scope.ResolveKeyed<ISceneInitializer>(context.CurrentScene).Initialize();
        }
        catch (Exception exception)
        {
            Fail(exception, onFailed);
            return;
        }

        // Outside the try, so an exception thrown by the callback is not taken for a failed build.
        onLoaded?.Invoke();
    }

    /// <param name="root">
    /// The scene's hidden root. Between parts, the bitmaps that what stands so far would draw are made on worker threads, so that
    /// the frame which shows the scene does not make them all.
    /// </param>
    private IEnumerator BuildInParts(IEnumerator build, Node root, Disposer lifetime, Action? onLoaded, Action? onFailed)
    {
        while (!lifetime.IsDisposed)
        {
            // An iterator cannot yield inside a try that has a catch, so the outcome is carried
            // out in these two locals.
            var (hasMore, failure) = (false, default(Exception));
            try
            {
                // What the build yields is ignored; each yield just ends a part. The skill tree's
                // build yields six times, so its seventh MoveNext returns false and onLoaded runs.
                hasMore = build.MoveNext();
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            if (failure is not null || !hasMore)
            {
                _building.Remove(lifetime);
                if (failure is not null)
                {
                    Fail(failure, onFailed);
                }
                else
                {
                    onLoaded?.Invoke();
                }

                yield break;
            }

            Renderer.DrawAhead(root);
            yield return null;
        }

        _building.Remove(lifetime);
    }

    private static void Fail(Exception exception, Action? onFailed)
    {
        Log.Exception(exception);
        onFailed?.Invoke();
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
