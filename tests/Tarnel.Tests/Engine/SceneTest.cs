using SkiaSharp;
using Tarnel.Engine.Input;

namespace Tarnel.Tests.Engine;

/// <summary>Base of tests that need a scene to put nodes in, and a pointer.</summary>
public abstract class SceneTest : StageTest
{
    protected SceneTest()
    {
        Stage.Scenes.Load("Test", _ => { });
        Step();
    }

    protected Scene Scene => Stage.Scenes.Active;

    /// <summary>Puts a node in the middle of the screen.</summary>
    protected T Show<T>(T node, int order = 1)
        where T : Node => Scene.Root.Add(node.On(Layer.Screen(order)));

    protected void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Stage.Input.Enqueue);
        Step();
    }

    protected void Click(Vector2 point)
    {
        Send(new PointerMove(point), new PointerPress(IsDown: true), new PointerPress(IsDown: false));
        Step();
    }

    /// <summary>The colour that a point of the viewport, y up, shows in a picture of a quarter of the size.</summary>
    protected SKColor PixelAt(int x, int y)
    {
        using var image = Renderer.Capture(Stage, 0.25f);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(x / 4, (Viewport.Height - y) / 4);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");
}
