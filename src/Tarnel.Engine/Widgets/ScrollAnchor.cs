using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>
/// Keeps a list that scrolls up and down steady on the screen while something above the part in view grows or shrinks, or the list's
/// own top edge moves: the part of the content last pressed, while it shows, or else the first that shows at the list's top, stays
/// where it showed, as far as the content's ends allow. A scroll of the player's moves the content as ever.
/// </summary>
public sealed class ScrollAnchor
{
    private readonly ScrollArea _list;

    // The parts of the content as they showed at the end of the last frame kept, top to bottom: their rectangles on the screen, and
    // the height of their tops there as it would be with the content unscrolled, which only a change of the layout moves.
    private readonly List<(Node Part, Rect Shown, float Unscrolled)> _parts = [];
    private Rect _window;
    private float _scale;
    private float _offset;
    private long _frame = -1;
    private Node? _pressed;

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
        if (frame != _frame + 1)
        {
            _pressed = null;
        }
        else if (scale == _scale && scale != 0 && Anchor() is ({ TakesRoom: true } part, var unscrolled) && part.Parent == _list.Content)
        {
            Hold(part, unscrolled, scale);
        }

        (_frame, _scale, _window, _offset) = (frame, scale, _list.ScreenRect, _list.Content.Position.Y);
        _parts.Clear();
        foreach (var each in _list.Content.Children)
        {
            if (each.TakesRoom)
            {
                _parts.Add((each, each.ScreenRect, UnscrolledTop(each, scale)));
            }
        }

        if (Stage.Current.Input is { PointerDown: true, PointerPosition: var pointer } && IsOnList(pointer))
        {
            _pressed = IndexAt(pointer.Y) is var at && at >= 0 ? _parts[at].Part : null;
        }
    }

    /// <summary>Takes the parts as they stand next for where they belong, after a scroll of the game's own that is not undone.</summary>
    public void Reset() => _frame = -1;

    // Where the layout has moved the part, it goes back to where it showed, and on as far as the player has scrolled since. Any
    // other change of the offset, such as the content's end coming up when a window grows, is undone along with the move.
    private void Hold(Node part, float unscrolled, float scale)
    {
        var moved = (unscrolled - UnscrolledTop(part, scale)) / scale;
        if (Math.Abs(moved) >= 0.01f)
        {
            var offset = _list.Content.Position.Y;
            _list.ScrollBy(moved + (_list.IsScrolling || _list.IsHeld ? 0 : _offset - offset));
        }
    }

    // The part last pressed while it showed in the list's window, else the first that reached below the window's top edge. Both as
    // they stood in the last frame, before anything moved.
    private (Node Part, float Unscrolled)? Anchor()
    {
        var pressed = _parts.FindIndex(each => each.Part == _pressed && each.Shown.Overlaps(_window));
        var at = pressed >= 0 ? pressed : IndexAt(_window.Max.Y);
        return at >= 0 ? (_parts[at].Part, _parts[at].Unscrolled) : null;
    }

    // The part at a height of the screen, or the first below it.
    private int IndexAt(float height) => _parts.FindIndex(each => each.Shown.Min.Y < height);

    // A press on a panel over the list is no press on it.
    private bool IsOnList(Vector2 pointer) =>
        Stage.Current.Scenes.HitTest(pointer) is { } hit && hit.SelfAndAncestors().Contains(_list);

    private float UnscrolledTop(Node part, float scale) => part.ScreenRect.Max.Y - (_list.Content.Position.Y * scale);
}
