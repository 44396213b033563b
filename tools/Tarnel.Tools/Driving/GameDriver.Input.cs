using Tarnel.Engine.Input;
using Tarnel.Engine.Timing;
using Tarnel.Platform.Ads;

namespace Tarnel.Tools.Driving;

// The player's hands. Every action is made of real pointer and key events, and goes through the real hit test.
public partial class GameDriver
{
    private const int DragFrames = 4;
    private const int MostDrags = 60;

    /// <summary>Taps a control; <see cref="NodeQuery"/> explains the names.</summary>
    public void Tap(string name)
    {
        WaitForPanels();
        if (Screen.FindAll(name).FirstOrDefault() is { } node)
        {
            BringAlong(node);
        }

        Tap(Screen.PointOn(name));
    }

    public void Tap(Node node)
    {
        WaitForPanels();
        BringAlong(node);
        Tap(Screen.PointOn(node));
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point) => Hold(point, TimeSpan.Zero);

    public void Hold(string name, TimeSpan span)
    {
        WaitForPanels();
        Hold(Screen.PointOn(name), span);
    }

    public void Hold(Vector2 point, TimeSpan span)
    {
        WaitForPanels();
        Press(point);
        Wait(span);
        LetGo();
    }

    /// <summary>Puts a finger down and keeps it there, for a look at what shows only while something is pressed.</summary>
    public void PressDown(string name)
    {
        WaitForPanels();
        Press(Screen.PointOn(name));
    }

    /// <summary>Lifts the finger that <see cref="PressDown"/> left on the screen.</summary>
    public void LiftFinger() => LetGo();

    /// <summary>Drags and comes to rest before letting go, unless it is a flick.</summary>
    public void Drag(Vector2 from, Vector2 to, bool isFlick = false)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Send(new PointerMove(Vector2.Lerp(from, to, (float)frame / DragFrames)));
        }

        Step(isFlick ? 0 : 2);
        LetGo();
    }

    /// <summary>Drags as a finger does, looking at each frame while the finger moves and, for a flick, while the view glides on.</summary>
    /// <param name="look">Called on every frame of the way.</param>
    /// <param name="glideFrames">How many frames to look at after letting go.</param>
    public void Drag(Vector2 from, Vector2 to, bool isFlick, Action look, int glideFrames = 30)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Send(new PointerMove(Vector2.Lerp(from, to, (float)frame / DragFrames)));
            look();
        }

        Step(isFlick ? 0 : 2);
        Send(new PointerPress(IsDown: false));
        for (var frame = 0; frame < glideFrames; frame++)
        {
            Step();
            look();
        }

        LetGo();
    }

    /// <summary>
    /// Drags slowly, as a hand that moves a little and holds still between moves: <paramref name="moves"/> steps of
    /// <paramref name="step"/> pixels, each held for <paramref name="hold"/>, looking at every frame of the way.
    /// </summary>
    public void DragSlowly(Vector2 from, Vector2 step, int moves, TimeSpan hold, Action look)
    {
        Press(from);
        for (var move = 1; move <= moves; move++)
        {
            Send(new PointerMove(from + (step * move)));
            look();
            for (var frame = 1; frame < GameTime.FramesIn(hold); frame++)
            {
                Step();
                look();
            }
        }

        LetGo();
    }

    /// <summary>Turns the wheel, with the pointer in the middle of the view unless told where.</summary>
    public void Wheel(float notches, Vector2? at = null)
    {
        Send(new PointerMove(at ?? Viewport.Rect.Center), new WheelTurn(notches));
        Settle();
    }

    public void Press(Key key)
    {
        Send(new KeyStroke(key));
        Settle();
    }

    public void Escape() => Press(Key.Escape);

    /// <summary>Taps a video button as soon as a video is ready, and sits through the video.</summary>
    public void WatchVideo(string button)
    {
        ScrollTo(button);
        WaitUntil(() => CanTap(button), TimeSpan.FromSeconds(30), button);
        Tap(button);
        WaitFor("LocalVideo");
        Wait(LocalVideoAds.Length + TimeSpan.FromSeconds(1));
    }

    public void Type(string text) => Send(new TextEntry(text));

    /// <summary>Drags the list, the factory or the map until the node shows.</summary>
    public void ScrollTo(string name) => ScrollTo(Screen.FindAll(name).FirstOrDefault() ?? throw Screen.Missing(name));

    public void ScrollTo(Node node)
    {
        if (!TryScrollTo(node))
        {
            throw new DriveException($"No drag brings {node} into view.");
        }
    }

    public bool TryScrollTo(Node node)
    {
        var window = node.IsOnScreenLayer ? node.ScreenClip : Viewport.Rect.Shrink(new Edges(0, 360));
        var reach = Vector2.Min(window.Size * 0.4f, new Vector2(500));
        var hasWaited = false;
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var before = node.ScreenRect.Center;
            if (window.Expand(-40).Contains(before))
            {
                return true;
            }

            var pull = Vector2.Clamp(window.Center - before, -reach, reach);
            var beyondMiddle = Vector2.Clamp(Vector2.Abs(window.Center - before) / reach - Vector2.One, default, Vector2.One);
            Drag(window.Center - pull, window.Center + pull * beyondMiddle);
            if (Vector2.Distance(before, node.ScreenRect.Center) < 1)
            {
                // The map and the tree hold still while a zoom of their own runs: wait it out once before giving up.
                if (hasWaited)
                {
                    break;
                }

                hasWaited = true;
                Step(GameTime.FramesPerSecond);
            }
        }

        return !node.VisibleScreenRect.IsEmpty || Viewport.Rect.Contains(node.ScreenPosition);
    }

    /// <summary>
    /// Drags a line of buttons until the node shows whole in it, and on until it lies clear of the cues at the line's ends, where a
    /// button fades out.
    /// </summary>
    private void BringAlong(Node node)
    {
        if (node.SelfAndAncestors().OfType<ScrollArea>().FirstOrDefault(part => part.IsHorizontal) is not { } line)
        {
            return;
        }

        if (node.VisibleScreenRect != node.ScreenRect)
        {
            TryScrollTo(node);
        }

        if (!Screen.CanTap(node) && line.VisibleScreenRect is { IsEmpty: false } window)
        {
            Drag(window.Center, window.Center - new Vector2(node.ScreenRect.Center.X - window.Center.X, 0));
        }
    }

    private void Press(Vector2 point) => Send(new PointerMove(point), new PointerPress(IsDown: true));

    private void LetGo()
    {
        Send(new PointerPress(IsDown: false));

        // A finger leaves the screen, so nothing stays hovered.
        Stage.Input.Enqueue(new PointerMove(-Vector2.One));
        Settle();
    }

    private void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Stage.Input.Enqueue);
        Step();
    }
}
