using Autofac;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;

namespace Tarnel.Tests.Game.Presentation;

/// <summary>Base of tests that try the shared views on their own: the running game, with an empty scene on top of it.</summary>
public abstract class EmptySceneTest : IDisposable
{
    private ILifetimeScope _scope = null!;

    protected EmptySceneTest()
    {
        var bus = Game.Resolve<IEventBus>();
        Game.Stage.Scenes.Load("Empty", scene =>
        {
            var context = new SceneContext(Scenes.MapScene, scene.Root.Attach(new SceneRoot()), bus);
            _scope = Game.Resolve<ILifetimeScope>().BeginLifetimeScope(builder => builder.RegisterInstance(context));
            Game.Stage.Scenes.Active = scene;
        });
        Game.Step();
        bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
    }

    protected TestGame Game { get; } = TestGame.New();

    public void Dispose()
    {
        _scope.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Get<T>()
        where T : notnull => _scope.Resolve<T>();
}
