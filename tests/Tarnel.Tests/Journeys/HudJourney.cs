using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Journeys;

/// <summary>The frame around the factory, and the shelf above its bottom bar that holds the bubbles and the rail.</summary>
public sealed class HudJourney
{
    private const int FramesWatched = 30;

    [Theory]
    [InlineData("new")]
    [InlineData("mid-game")]
    [InlineData("late-game")]
    [InlineData("event")]
    public void The_shelf_stands_under_the_bubbles_and_the_rail_from_the_first_frame_and_never_bare(string save)
    {
        using var game = save == "event"
            ? TestGame.Load("automated", edit => edit.OpenEventFactory().Workstations(5, 25))
            : TestGame.Load(save);
        var isBuilt = false;
        game.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Subscribe(_ => isBuilt = true);
        game.Resolve<ISceneManagementService>().LoadFactory(game.Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value);

        // Every frame, from behind the loading screen to the first second of the factory.
        var problems = new List<string>();
        game.WaitUntil(() => Look("build") && isBuilt, TimeSpan.FromSeconds(20), "the factory");
        for (var frame = 1; frame <= FramesWatched; frame++)
        {
            game.Step();
            Look($"frame {frame}");
        }

        Assert.Empty(problems);

        // A new game begins with no bubble and no button on the rail, and so with more of its floors in view.
        Assert.Equal(save != "new", game.Shows("Hud/Bottom/Shelf"));

        bool Look(string when)
        {
            problems.AddRange(ScreenAudit.Shelving(game.Screen).Select(problem => $"{when}: {problem}"));
            return true;
        }
    }
}
