using System.Runtime;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;

namespace Tarnel.Tests.Game.Startup;

/// <summary>Runs alone: the collector's mode belongs to the process, and the builds of other tests would change it meanwhile.</summary>
[CollectionDefinition(nameof(BuildCollectionsTests), DisableParallelization = true)]
[Collection(nameof(BuildCollectionsTests))]
public sealed class BuildCollectionsTests
{
    /// <summary>
    /// A process that plays one game after another, as the tests and tools do, would otherwise stay in the low latency mode until the
    /// next switch of factory ends, and never collect its old generation meanwhile.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_switch_that_the_end_of_the_run_cuts_off_gives_the_collector_its_mode_back(bool inItsLastFrame)
    {
        // No game that ran in this process before may have left it there either.
        var before = GCSettings.LatencyMode;
        Assert.NotEqual(GCLatencyMode.LowLatency, before);
        using (var game = TestGame.Load("mid-game"))
        {
            var isBuilt = false;
            game.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Subscribe(_ => isBuilt = true);
            game.Resolve<ISceneManagementService>().LoadFactory(Factory.AutomotiveFactory);
            if (inItsLastFrame)
            {
                game.WaitUntil(() => isBuilt, TimeSpan.FromSeconds(20), "the factory");
            }
            else
            {
                game.Step(9);
                Assert.Equal("23%", game.TextOf("LoadingScreen/Bar"));
            }

            Assert.Equal(GCLatencyMode.LowLatency, GCSettings.LatencyMode);
            game.Kill();
        }

        Assert.Equal(before, GCSettings.LatencyMode);
    }
}
