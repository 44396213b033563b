/*
 * Tests the frames between asking for a screen and its being ready, using a loaded game and its
 * scene loader. A helper taps a button and stops as soon as the new scene exists, which is earlier
 * than the end of its building. The tests check there that the old screen is still active, then
 * play on until the loader is done and check that the new one has taken over.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Startup;

namespace Tarnel.Tests.Game.Framework;

/// <summary>The map and the skill tree are built over a few frames, hidden until they stand, while the screen before them shows.</summary>
public sealed class StagedSceneTests
{
    private const string MapButton = "Hud/Bottom/BottomBar/MapButton/Open";

    [Fact]
    public void The_map_shows_and_takes_taps_only_once_it_is_built()
    {
        using var game = TestGame.Load("automated");
        var loader = game.Resolve<SceneLoader>();
        TapWithoutWaiting(game, MapButton);

        // Guards the checks below: had the building already ended, they would say nothing about
        // the time in between.
        Assert.True(loader.IsBuilding);
        var map = Assert.IsType<Scene>(game.Stage.Scenes.Find(nameof(Scenes.MapScene)));
        // The scene is already listed but its root is inactive, so finding a scene by name does
        // not mean that it shows.
        Assert.False(map.Root.IsActiveInHierarchy);
        Assert.Equal(nameof(Scenes.Game), game.Stage.Scenes.Active.Name);

        game.WaitUntil(() => !loader.IsBuilding, TimeSpan.FromSeconds(1), "the map");
        Assert.True(map.Root.IsActiveInHierarchy);
        Assert.Equal(nameof(Scenes.MapScene), game.Stage.Scenes.Active.Name);
        Assert.True(game.CanTap("MapClose/Close"));
    }

    [Fact]
    public void A_map_left_for_the_skill_tree_while_it_is_built_stops_there_and_never_shows()
    {
        using var game = TestGame.Load("automated");
        var loader = game.Resolve<SceneLoader>();
        TapWithoutWaiting(game, MapButton);
        Assert.True(loader.IsBuilding);

        // The button belongs to the game's own bar, which can still be tapped because the
        // half-built map is hidden.
        game.Tap("Hud/Bottom/BottomBar/OpenSkillTreeButton/Open");
        game.Wait(1);
        Assert.False(loader.IsBuilding);
        // The map must be gone and not merely hidden, or its building could still finish later and
        // take over from the tree.
        Assert.Null(game.Stage.Scenes.Find(nameof(Scenes.MapScene)));
        Assert.Equal(nameof(Scenes.SkillTree), game.Stage.Scenes.Active.Name);
        Assert.True(game.CanTap("SkillTree/Nodes/Skill1001/Select"));
    }

    [Fact]
    public void The_map_shows_until_the_skill_tree_that_replaces_it_stands()
    {
        using var game = TestGame.Load("automated");
        var loader = game.Resolve<SceneLoader>();
        // The plain Tap is used here because the next tap needs a map that already stands.
        game.Tap(MapButton);
        TapWithoutWaiting(game, "Map/Islands/OpenSkillTreeButton/Building", Scenes.SkillTree);
        Assert.True(loader.IsBuilding);
        Assert.Equal(nameof(Scenes.MapScene), game.Stage.Scenes.Active.Name);
        Assert.True(game.Stage.Scenes.Find(nameof(Scenes.MapScene))!.Root.IsActiveInHierarchy);

        game.WaitUntil(() => !loader.IsBuilding, TimeSpan.FromSeconds(1), "the skill tree");
        Assert.Equal(nameof(Scenes.SkillTree), game.Stage.Scenes.Active.Name);
        // The old map may still be listed when the building ends, so one more step is played
        // before it has to be gone.
        game.Step();
        Assert.Null(game.Stage.Scenes.Find(nameof(Scenes.MapScene)));
    }

    /// <summary>Taps as a player does, and plays on only until the screen has begun to be built.</summary>
    private static void TapWithoutWaiting(TestGame game, string name, Scenes scene = Scenes.MapScene)
    {
        // The pointer has to be over the button before the press, so the move is queued first.
        InputEvent[] tap = [new PointerMove(game.Screen.PointOn(name)), new PointerPress(IsDown: true), new PointerPress(IsDown: false)];
        Array.ForEach(tap, game.Stage.Input.Enqueue);
        game.WaitUntil(() => game.Stage.Scenes.Find(scene.ToString()) is not null, TimeSpan.FromSeconds(1), $"the {scene} to load");
    }
}
