using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>
/// Keeps a list that scrolls up and down steady on the screen while something above the part in view grows or shrinks, or the list's
/// own top edge moves: the part of the content under the pointer, or else the first that shows at the list's top, stays where it
/// showed, as far as the content's ends allow. A scroll of the player's moves the content as ever.
/// </summary>
public sealed class ScrollAnchor
{
    private readonly ScrollArea _list;

    // The parts of the content as they showed at the end of the last frame kept, top to bottom: their rectangles on the screen, and
    // the height of their tops there as it would be with the content unscrolled, which only a change of the layout moves.
    private readonly List<(Node Part, Rect Shown, float Unscrolled)> _parts = [];
    private Rect _window;
    private float _scale;
    private long _frame = -1;

    public ScrollAnchor(ScrollArea list)
    {
        if (list.IsHorizontal)
        {
            throw new ArgumentException("Only a list that scrolls up and down is held steady.", nameof(list));
        }

        _list = list;
    }

    /// <summary>
    /// Runs once a frame, after everything that may change the content. The first frame of a run, after one in which it did not run,
    /// only takes note of where the parts stand. So does a frame in which the list shows at another scale, as a panel does that
    /// springs open: the parts move then because all of it does.
    /// </summary>
    public void Keep()
    {
        var frame = Stage.Current.Time.Frame;
        var scale = _list.LocalToScreen.M22;
        if (frame == _frame + 1 && scale == _scale && scale != 0
            && Anchor() is ({ TakesRoom: true } part, var unscrolled) && part.Parent == _list.Content)
        {
            var drift = (unscrolled - UnscrolledTop(part, scale)) / scale;
            if (Math.Abs(drift) >= 0.01f)
            {
                _list.ScrollBy(drift);
            }
        }

        (_frame, _scale, _window) = (frame, scale, _list.ScreenRect);
        _parts.Clear();
        foreach (var each in _list.Content.Children)
        {
            if (each.TakesRoom)
            {
                _parts.Add((each, each.ScreenRect, UnscrolledTop(each, scale)));
            }
        }
    }

    // The part at the pointer's height or the first below it, where the pointer is over the list; else the first part that reached
    // below the list's top edge. Both as they stood in the last frame, before anything moved.
    private (Node Part, float Unscrolled)? Anchor()
    {
        var pointer = Stage.Current.Input.PointerPosition;
        var line = _window.Contains(pointer) ? pointer.Y : _window.Max.Y;
        foreach (var (part, shown, unscrolled) in _parts)
        {
            if (shown.Min.Y < line)
            {
                return (part, unscrolled);
            }
        }

        return null;
    }

    private float UnscrolledTop(Node part, float scale) => part.ScreenRect.Max.Y - (_list.Content.Position.Y * scale);
}
