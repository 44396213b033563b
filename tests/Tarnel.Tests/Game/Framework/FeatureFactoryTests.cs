/*
 * Checks how a scene's factory hands out views and takes them back when events announce that the
 * scene is being left. CounterView makes this visible by counting its clicks and its labellings,
 * so a subscription that outlives its view, or one made twice, shows up as a wrong number. A
 * factory in the Game scene keeps its views for reuse, while one in MapScene builds new ones.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Framework;

public sealed class FeatureFactoryTests : SceneTest
{
    [Fact]
    public void Leaving_a_factory_ends_its_views_subscriptions_and_the_next_build_reuses_the_views()
    {
        using var factory = FactoryIn(Scenes.Game);
        var first = factory.SetupCounter();
        // The hidden parent would keep the view out of sight, so the reused view must also be
        // moved away from it to be active in the hierarchy.
        first.SetParent(Scene.Root.Add(new Node().Hidden()));

        // The map's event must leave a view of the Game scene alone.
        EventBus.Publish(new DisposeEverythingInMapEvent());
        Assert.True(first.IsInitialized);
        EventBus.Publish(new DisposeEverythingInFactoryEvent());
        EventBus.Publish(new StartLoadingFactoryEvent());
        Assert.False(first.Node.IsActive);

        Assert.Same(first, factory.SetupCounter());
        // The one kept view is already out again, so a second request has to build another.
        Assert.NotSame(first, factory.SetupCounter());
        Assert.True(first.Node.IsActiveInHierarchy);
        first.Button.Click();
        // A subscription left from the first use would make this 2.
        Assert.Equal(1, first.Clicks);
    }

    [Fact]
    public void Taken_back_views_wait_hidden_under_the_scene_root_where_they_stood_and_come_out_again_in_the_order_made()
    {
        using var factory = FactoryIn(Scenes.Game);
        CounterView[] made = [factory.SetupCounter(), factory.SetupCounter(), factory.SetupCounter()];
        var panel = Scene.Root.Add(new Node { Position = new Vector2(3, 4), Rotation = 0.5f });
        made[1].SetParent(panel);
        (made[1].Node.Position, made[1].Node.Rotation) = (new Vector2(1, 2), 0.25f);
        // Taken while the view still hangs on the moved and turned panel, so it combines both
        // positions and the panel's rotation.
        var stood = made[1].Node.WorldPosition;

        EventBus.Publish(new StartLoadingFactoryEvent());
        // The repeated event must not take the views back twice, which could hand one view out to
        // two callers.
        EventBus.Publish(new StartLoadingFactoryEvent());

        Assert.All(made, view =>
        {
            Assert.False(view.Node.IsActive);
            Assert.Same(Scene.Root, view.Node.Parent);
            Assert.Equal(0, view.Node.Rotation, 5);
        });
        Assert.Equal(stood.X, made[1].Node.WorldPosition.X, 4);
        Assert.Equal(stood.Y, made[1].Node.WorldPosition.Y, 4);
        Assert.Equal(made, [factory.SetupCounter(), factory.SetupCounter(), factory.SetupCounter()]);
        Assert.DoesNotContain(factory.SetupCounter(), made);
    }

    [Fact]
    public void An_upper_scene_gets_fresh_views_that_follow_the_language_until_it_closes()
    {
        using var factory = FactoryIn(Scenes.MapScene);
        var view = factory.SetupCounter();
        LocalizationService.SetLanguage(Language.German);
        EventBus.Publish(new DisposeEverythingInMapEvent());
        LocalizationService.SetLanguage(Language.French);
        // One labelling at setup and one for German; French comes after the view was disposed and
        // must not count.
        Assert.Equal(2, view.Labellings);
        Assert.NotSame(view, factory.SetupCounter());
    }

    private CounterFactory FactoryIn(Scenes scene) => new(new SceneContext(scene, Scene.Root.Attach(new SceneRoot()), EventBus));

    private sealed class CounterFactory(SceneContext scene) : AbstractFactory(scene)
    {
        public CounterView SetupCounter() => SetupView(CounterView.Template);
    }

    private sealed class CounterView : AbstractView
    {
        public Button Button { get; } = new();

        public int Clicks { get; private set; }

        public int Labellings { get; private set; }

        public static CounterView Template() => Ui.Piece<CounterView>(view => view.Button);

        /// <summary>
        /// Tying the subscription to Disposer is what ends it when the view is taken back.
        /// </summary>
        protected override void Setup() => Button.Clicks.Subscribe(_ => Clicks++).AddTo(Disposer);

        protected override void Localize() => Labellings++;
    }
}
