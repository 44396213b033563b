using Tarnel.Engine.Input;

namespace Tarnel.Tests.Engine;

/// <summary>
/// A list of ten rows 200 high, 1000 high in all with a card above it that grows: the list's window runs from 1460 down to 460 on
/// the screen while the card takes no room, and rows 2 to 6 show in it at an offset of 500, row 5 from 960 down to 760.
/// </summary>
public sealed class ScrollAnchorTests : SceneTest
{
    private readonly Node _card = new Node().High(0);
    private readonly Node[] _rows = [.. Enumerable.Range(0, 10).Select(_ => new Node().High(200))];
    private readonly ScrollArea _list;
    private readonly IDisposable _keeping;

    public ScrollAnchorTests()
    {
        _list = new ScrollArea(new Column(_rows)).Grow();
        Show(new Column(_card, _list).Sized(400, 1000));
        var anchor = new ScrollAnchor(_list);
        _keeping = Timers.EveryFinalUpdate().Subscribe(_ => anchor.Keep());
        _list.Offset = 500;
        Step();
    }

    public override void Dispose()
    {
        _keeping.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The row last pressed stays put, though the card pushes the window's top down and a row above it grows; with no row pressed, or
    /// the one pressed scrolled out of sight, the row at the window's top stays, and a row that grows below it pushes on only what
    /// follows.
    /// </summary>
    [Theory]
    [InlineData(900f, 0, 5, 850)]
    [InlineData(null, 0, 2, 800)]
    [InlineData(900f, -500, 0, 300)]
    public void The_row_last_pressed_or_else_the_one_at_the_top_stays_put_while_what_stands_above_it_grows(
        float? pressed, float scrolled, int kept, float offset)
    {
        if (pressed is { } height)
        {
            Send(new PointerMove(new Vector2(540, height)), new PointerPress(IsDown: true));
            Send(new PointerPress(IsDown: false), new PointerMove(-Vector2.One));
        }

        _list.Offset += scrolled;
        Step();
        var top = _rows[kept].ScreenRect.Max.Y;

        (_card.Height, _rows[3].Height) = (300, 250);
        Step();
        Assert.Equal((top, offset), (_rows[kept].ScreenRect.Max.Y, _list.Offset));

        (_card.Height, _rows[3].Height) = (0, 200);
        Step();
        Assert.Equal((top, 500 + scrolled), (_rows[kept].ScreenRect.Max.Y, _list.Offset));
    }

    /// <summary>A glide of the wheel goes its whole way though the card grows under way; at the list's top end the rows give way.</summary>
    [Fact]
    public void The_wheel_still_scrolls_as_far_as_ever_and_the_ends_hold()
    {
        var top = _rows[2].ScreenRect.Max.Y;
        Send(new PointerMove(new Vector2(540, 900)), new WheelTurn(-1));
        _card.Height = 300;
        Play(1);
        Assert.Equal(top + 160, _rows[2].ScreenRect.Max.Y);

        _list.Offset = 0;
        Step();
        _card.Height = 0;
        Step();
        Assert.Equal(0, _list.Offset);
    }
}
