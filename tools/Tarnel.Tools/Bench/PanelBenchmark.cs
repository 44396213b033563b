using Tarnel.Engine.Input;
using Tarnel.Engine.Timing;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;

namespace Tarnel.Tools.Bench;

/// <summary>The hitches: the first opening of each panel that a tap on the factory screen leads to, and a change of factory.</summary>
public sealed class PanelBenchmark : IBenchmark
{
    private const int FramesOfOpening = 12;

    public IEnumerable<Figure> Run()
    {
        SpriteLibrary.LoadAhead(SpriteLibrary.All()).GetAwaiter().GetResult();
        // The boost that makes the factory full is started from its inventory, whose first opening counts as well.
        var panel = 0.0;
        using var game = BenchGame.Full(full =>
        {
            full.MedianDraw(30);
            panel = WorstFrameOfTapping(full, BenchGame.BoostInventoryButton);
        });
        game.MedianDraw(30);
        var scene = 0.0;
        foreach (var name in game.Screen.TappableControls().Select(control => control.Path).Distinct().ToList().Where(game.CanTap))
        {
            var worst = WorstFrameOfTapping(game, name);
            var hasLeft = game.Stage.Scenes.Active.Name != nameof(Scenes.Game);
            (panel, scene) = hasLeft ? (panel, Math.Max(scene, worst)) : (Math.Max(panel, worst), scene);
            game.Escape();
            game.ClosePanels();
        }

        yield return new("panel-worst", panel, "ms");
        yield return new("scene-worst", scene, "ms");
        yield return new("switch", SecondsOfSwitch(game), "s");
    }

    private static double WorstFrameOfTapping(BenchGame game, string name)
    {
        InputEvent[] tap = [new PointerMove(game.Screen.PointOn(name)), new PointerPress(IsDown: true), new PointerPress(IsDown: false)];
        Array.ForEach(tap, game.Stage.Input.Enqueue);
        return Figure.Sample(FramesOfOpening, () =>
        {
            game.Frame();
            game.Draw();
        })[^1];
    }

    /// <summary>A frame lasts its thirtieth of a second or as long as its work, whichever is longer.</summary>
    private static double SecondsOfSwitch(BenchGame game)
    {
        var isDone = false;
        game.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Take(1).Subscribe(_ => isDone = true);
        var milliseconds = Figure.Milliseconds(() => game.Resolve<ISceneManagementService>().LoadFactory(Factory.ToyFactory));
        while (!isDone)
        {
            milliseconds += Math.Max(1000.0 / GameTime.FramesPerSecond, Figure.Milliseconds(game.Frame) + Figure.Milliseconds(game.Draw));
        }

        return milliseconds / 1000;
    }
}
