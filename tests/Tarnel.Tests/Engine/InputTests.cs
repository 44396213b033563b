/*
 * Drives buttons, lists, toggles, text fields, shaped images and timers with made-up pointer, key,
 * wheel and text events, and checks what the widgets report. A test puts its nodes on the stage
 * with Show, feeds events through Send or Click, and lets frames pass with Step or Play before it
 * asserts. Record gathers what an event stream emits into a list, so it has to be called before
 * the input it is to catch. Much of what is checked is timing, so the number of frames between two
 * calls is part of the test.
 */
using Tarnel.Engine.Input;
using Tarnel.Engine.Text;

namespace Tarnel.Tests.Engine;

public sealed class InputTests : SceneTest
{
    /// <summary>
    /// Nodes shown without a position lie around this point, so input sent here lands on them.
    /// </summary>
    private static readonly Vector2 Middle = Viewport.Rect.Center;

    [Fact]
    public void A_click_reaches_only_the_topmost_usable_button_and_its_press_comes_a_frame_earlier()
    {
        var (lower, upper) = (Show(new Button().Sized(200)), Show(new Button().Sized(200), order: 2));
        var lowerClicks = Record(lower.Clicks);
        var frames = Record(upper.PointerDowns.Merge(upper.Clicks).Select(_ => Stage.Time.Frame));
        Click(Middle);
        Assert.Equal(1, frames[1] - frames[0]);

        upper.Interactable = false;
        Click(Middle);
        // Two entries come from the first click and just one from the second: a disabled button
        // still takes part of the input, and still shields the button beneath it.
        Assert.Equal(3, frames.Count);
        Assert.Empty(lowerClicks);
    }

    [Fact]
    public void A_press_that_travels_scrolls_the_list_and_never_ends_as_a_click()
    {
        var button = new Button().High(2000);
        var list = Show(new ScrollArea(button).Sized(400));
        var clicks = Record(button.Clicks);

        Send(new PointerMove(Middle), new PointerPress(IsDown: true));
        Send(new PointerMove(Middle + new Vector2(0, 100)));
        Step(3);
        Send(new PointerPress(IsDown: false));
        Step(10);
        Assert.Equal(100, list.Offset);

        // The list reaches 200 units below the middle, so this point is outside it, though the
        // button's own 2000 units extend that far.
        Click(Middle + new Vector2(0, -300));
        Assert.Empty(clicks);

        Send(new PointerMove(Middle), new WheelTurn(-100));
        Assert.Equal(0, Stage.Input.Wheel);
        Play(1);
        // The offset ends at the bottom of the content: 2000 high, less the 400 that the list
        // shows.
        Assert.Equal(1600, list.Offset);
    }

    /// <summary>A button in a list stays pressed in under the finger that drags the list, and no other button does.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_button_in_a_list_looks_pressed_through_a_drag_that_began_on_it_until_the_release(bool isInList, bool looksPressed)
    {
        var button = new Button().High(2000);
        _ = Show<Node>(isInList ? new ScrollArea(button).Sized(400) : button.Sized(400));
        var clicks = Record(button.Clicks);

        Send(new PointerMove(Middle), new PointerPress(IsDown: true));
        Assert.True(button is { IsPressed: true, LooksPressed: true });
        // A move of 100 stays within the 400 units of either layout, so the press is lost to the
        // distance travelled and not to leaving the button.
        Send(new PointerMove(Middle + new Vector2(0, 100)));
        Step(3);
        Assert.Equal((false, looksPressed), (button.IsPressed, button.LooksPressed));

        Send(new PointerPress(IsDown: false));
        Assert.Equal((false, false), (button.IsPressed, button.LooksPressed));
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_player_is_idle_while_the_pointer_only_moves_and_not_from_a_press_to_its_release_nor_with_a_key_waiting()
    {
        var idle = new List<bool>();
        void Note() => idle.Add(Stage.Input.IsIdle);

        Send(new PointerMove(Middle));
        Note();
        // A press and release sent together keep the player busy past the next frame: the notes
        // read false here, false after one Step and true after the second.
        Send(new PointerPress(IsDown: true), new PointerPress(IsDown: false));
        Note();
        Step();
        Note();
        Step();
        Note();
        Send(new PointerPress(IsDown: true));
        Step(3);
        Note();
        Send(new PointerPress(IsDown: false));
        Step();
        Note();
        // The waiting key alone makes this note false, and the note after the Step that follows is
        // false too.
        Stage.Input.Enqueue(new KeyStroke(Key.Left));
        Note();
        Step();
        Note();
        Send(new TextEntry("a"));
        Note();
        Send(new WheelTurn(1));
        Note();
        Step();
        Note();
        Assert.Equal([true, false, false, true, false, true, false, false, false, false, true], idle);
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        var (first, second) = (new Toggle().Sized(100), new Toggle().Sized(100));
        first.Group = second.Group = new ToggleGroup();
        Show(new Row(first, second));
        Click(first.ScreenPosition);
        Click(second.ScreenPosition);
        // A click on the toggle that is already on must not turn it off, or the group would be
        // left with none.
        Click(second.ScreenPosition);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_field_edits_at_its_caret_pastes_one_line_and_ends_on_a_click_elsewhere()
    {
        var field = Show(new TextField(new TextStyle(40, Color.Black)).Wide(400));
        var ended = Record(field.EditsEnded);
        Host.Clipboard = "1\n2";
        Click(Middle);
        // The caret steps back over the c, Backspace removes the emoji whole although it is two
        // chars, and the paste drops its line break: "a", "12", "c".
        Send(new TextEntry("a😀c"), new KeyStroke(Key.Left), new KeyStroke(Key.Backspace), new KeyStroke(Key.Paste));
        Step(2);
        Click(Vector2.One);
        Send(new TextEntry("lost"));
        Assert.Equal(["a12c"], ended);
        Assert.Equal("a12c", field.Text);
    }

    [Fact]
    public void A_long_text_shrinks_to_show_all_of_itself_and_slides_under_the_caret_while_typed()
    {
        const string text = "MedievalEventFactory";
        var field = Show(new TextField(new TextStyle(40, Color.Black)).Wide(300));
        field.Text = text;
        Step(2);
        var label = field.SelfAndDescendants().OfType<Label>().Single(label => label.Text == text);
        Assert.True(label.FittedSize < 40);
        Assert.True(label.Size.X <= 300 && label.X == 0, $"{label.Size.X} wide at {label.X}");

        Click(Middle);
        Step(2);
        // While edited, the text returns to its full size of 40 and no longer fits in 300, so the
        // label moves left to keep the caret at its end in view.
        Assert.Equal(40, label.FittedSize);
        Assert.True(label.X < 0, "the end of the text is out of sight while the caret stands there");

        field.Text = "";
        field.Placeholder.Text = text;
        Step(2);
        Assert.True(field.Placeholder.FittedSize < 40 && field.Placeholder.Size.X <= 300, "the hint shows all of itself");
    }

    [Fact]
    public void The_pointer_passes_through_the_clear_pixels_of_a_shaped_image()
    {
        var coin = Show(new Image("icons/cash") { AlphaHitThreshold = 0.5f }.Blocking());
        Assert.Same(coin, Stage.Scenes.HitTest(Middle));
        // Three units in from the corner is still inside the image's rectangle, so only the
        // transparency of the picture there can make the hit test miss.
        Assert.Null(Stage.Scenes.HitTest(coin.ScreenRect.Max - new Vector2(3)));
    }

    [Fact]
    public void A_zero_delay_that_a_click_starts_fires_in_the_next_frame()
    {
        var button = Show(new Button().Sized(200));
        // StartWith emits in the frame of the click itself, so the first entry is that frame and
        // the second is the one in which the timer fires.
        var frames = Record(button.Clicks.SelectMany(_ => Timers.NextFrame().StartWith(Unit.Default)).Select(_ => Stage.Time.Frame));
        Click(Middle);
        Step();
        Assert.Equal(1, frames[1] - frames[0]);
    }
}
