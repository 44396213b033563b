using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Startup;
using Tarnel.Game.Startup.Events;
using Tarnel.Tests.Game.Debug;

namespace Tarnel.Tests.Game.Startup;

public sealed class BootTests : StageTest
{
    [Fact]
    public void The_game_boots_through_every_step_to_one_finished_factory()
    {
        var progress = Record(EventBus.Receive<GameLoadingProgressEvent>());
        var built = Record(EventBus.Receive<OnFactoryInitializedEvent>());
        using var game = TarnelGame.Start(Stage);
        Play(4);
        Logged.ThrowIfAnyUnexpected();
        Assert.Equal(Enumerable.Range(1, 43).Select(frame => frame / 43.0), progress.Select(report => report.Percentage));
        Assert.Single(built);
        Assert.Equal(["Notices", "Game"], Stage.Scenes.All.Select(scene => scene.Name));
        Assert.True(Host.Audio.IsLooping("music"));
    }

    [Fact]
    public void A_build_says_it_is_done_before_it_lets_go_of_the_art_that_the_factory_does_not_use()
    {
        using var game = DebugGame.Load();
        var messages = game.Logged.Entries.Select(entry => entry.Message).ToList();
        var done = messages.FindIndex(message => message.Contains("Factory initialized", StringComparison.Ordinal));
        Assert.InRange(done, 0, messages.FindLastIndex(message => message.Contains("UnloadUnusedAssets", StringComparison.Ordinal)) - 1);
    }
}
