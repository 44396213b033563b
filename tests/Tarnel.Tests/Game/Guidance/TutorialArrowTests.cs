using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Engine.Text;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Tests.Engine;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Game.Guidance;

public sealed class TutorialArrowTests : SceneTest
{
    private const float Spacing = 110;

    /// <summary>
    /// Buttons stacked closer than an arrow is long, as the rows of a panel are. The one below cannot be used yet, as a locked
    /// product's price cannot, and still has its words read; so do the words of a caption, and the picture that rises out of a button
    /// further off, as those of the bottom bar do.
    /// </summary>
    [Theory]
    [InlineData("", "above")]
    [InlineData("above", "below")]
    [InlineData("below", "above")]
    [InlineData("above below", "left")]
    [InlineData("above below left", "right")]
    [InlineData("caption", "below")]
    [InlineData("picture", "below")]
    public void An_arrow_in_the_interface_keeps_off_what_lies_next_to_its_target(string around, string expected)
    {
        var target = new Button().Sized(300, 100);
        var neighbours = new Dictionary<string, Node>
        {
            ["above"] = new Button().Sized(300, 100).At(0, Spacing),
            ["below"] = new Button { Interactable = false }.Sized(300, 100).At(0, -Spacing),
            ["left"] = new Button().Sized(300, 100).At(-320, 0),
            ["caption"] = new Label(new TextStyle(40, Color.Black), "Read me first").At(0, Spacing),
            ["picture"] = new Button().Sized(300, 60).At(0, 260).Holding(new Image("icons/close").Sized(300, 100).At(0, -110)),
        };
        Show(new Node(around.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => neighbours[name]).Append(target))
            .Sized(300, 100));
        var arrow = new TutorialArrow();
        target.Add(new Node(arrow));
        Step(2);

        Assert.Same(target, arrow.Target);
        Assert.True(arrow.IsPointing);
        var body = arrow.SelfAndDescendants().OfType<Image>().Last().ScreenRect.Center;
        var rect = target.ScreenRect;
        var side = body.Y > rect.Max.Y ? "above" : body.Y < rect.Min.Y ? "below" : body.X < rect.Min.X ? "left" : "right";
        Assert.Equal(expected, side);
    }

    /// <summary>
    /// A button of the bottom bar whose icon rises out of it, with controls on both sides and nothing below: the arrow comes from
    /// above and stops at the top of the icon rather than lie on it.
    /// </summary>
    [Fact]
    public void An_arrow_with_no_way_beside_its_target_stops_above_its_icon()
    {
        var icon = new Image("icons/close").Sized(120, 100).At(0, 70);
        var target = new Button().Sized(300, 100).Holding(icon);
        Show(new Node(
                new Button().Sized(300, 100).At(-320, 0),
                new Button().Sized(300, 100).At(320, 0),
                new Button { Interactable = false }.Sized(300, 100).At(0, -Spacing),
                target)
            .Sized(300, 100));
        var arrow = new TutorialArrow();
        target.Add(new Node(arrow));
        Step(2);

        Assert.True(arrow.IsPointing);
        var body = arrow.SelfAndDescendants().OfType<Image>().Last().ScreenRect;
        Assert.True(body.Center.Y > icon.ScreenRect.Max.Y, $"the arrow at {body} comes from above the icon at {icon.ScreenRect}");
        Assert.True(body.Min.Y >= icon.ScreenRect.Max.Y - 1, $"the arrow at {body} lies on the icon at {icon.ScreenRect}");
    }

    /// <summary>
    /// Words are read with the plate behind them where it is little higher than a line or two of them, such as a banner: an arrow
    /// keeps off it. The row of a list is higher, and stays a row where its name wraps onto two lines, as it does in some languages.
    /// </summary>
    /// <param name="name">The words, which take two lines where they have a space.</param>
    /// <param name="room">How much higher than two lines of the words the plate is.</param>
    /// <param name="isPlate">Whether the words are read with it.</param>
    [Theory]
    [InlineData("Copper", 30, true)]
    [InlineData("Iron ore and copper", 30, true)]
    [InlineData("Copper", 70, false)]
    [InlineData("Iron ore and copper", 70, false)]
    public void Words_are_read_with_a_plate_little_higher_than_two_lines_of_them_and_not_with_a_row(
        string name, float room, bool isPlate)
    {
        var style = new TextStyle(40, Color.Black);
        var line = Show(new Label(style, "Copper")).TextScreenRect.Height;
        var height = (2 * line) + room;
        var words = new Label(style, name) { Wraps = true }.Sized(240, 2 * line);
        var plate = new Box(Color.White).Sized(800, height);
        Show(new Node(plate, words).Sized(800, height));
        Step();

        Assert.Equal(name.Contains(' ') ? 2 : 1, words.Lines.Count);
        Assert.Equal(isPlate ? plate : null, ControlFaces.PlateBehind(words, words.TextScreenRect));
    }

    /// <summary>
    /// A button at the foot or the head of a board in an enamel wall, as on the screen's sections, with words on the board's side of
    /// it and the next board's title beyond the wall: the arrow stays on its own board rather than come in across the wall from beside
    /// the title.
    /// </summary>
    /// <param name="along">Which way from the board's middle the button stands: -1 at its foot, 1 at its head.</param>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void An_arrow_at_a_button_on_a_walled_board_stays_on_the_board(float along)
    {
        var style = new TextStyle(40, Color.Black);
        var target = Ui.Button(out _, Skin.Cash, () => "Unlock").Main().At(0, along * 150);
        var board = new Node(new Label(style, "Start afresh and earn more").At(0, along * 40), target)
            .Sized(860, 460).Backed(new Flat(Palette.Cream.Base, 28, Palette.Ink, 5));
        var wall = new Node(board).Sized(920, 520).Backed(new Enamel(Palette.Ember, 48));
        Show(new Node(wall, new Label(style, "Trophies").At(0, along * 320)).Sized(920, 520));
        var arrow = new TutorialArrow();
        target.Add(new Node(arrow));
        Step(2);

        Assert.True(arrow.IsPointing);
        var body = arrow.SelfAndDescendants().OfType<Image>().Last().ScreenRect;
        var inside = board.ScreenRect.Expand(2);
        Assert.True(inside.Contains(body.Min) && inside.Contains(body.Max), $"the arrow at {body} leaves the board at {board.ScreenRect}");
    }

    /// <summary>
    /// A button with controls on both sides and nothing to come from below, as a trophy's Level button in its list: whatever mark sits
    /// on its corner, a "!", a count, a twinkle or the arrow of a level to buy, the arrow comes down to the button's key and touches
    /// it with its tip, rather than stop short above the mark or come down on it, and leaves the mark in view.
    /// </summary>
    [Theory]
    [InlineData("badge")]
    [InlineData("count")]
    [InlineData("sparkle")]
    [InlineData("level")]
    public void An_arrow_touches_its_button_whatever_mark_sits_on_its_corner(string kind)
    {
        Node mark = kind switch
        {
            "badge" => Ui.Badge(out _),
            "count" => Ui.Badge(out _).Set(pill => pill.Text = "12"),
            "sparkle" => Sparkle.OnCorner(),
            _ => Ui.Icon("icons/upgrade", 60).Pinned(Anchors.TopRight, -8, -6).With(Motion.Pulse(1.2f)).With(new CornerMark()),
        };
        var target = Ui.CustomButton(out var button, Skin.Open, Ui.Outlined(() => "Level", 26)).Sized(152, 132).Holding(mark);
        Show(new Node(
                Ui.CustomButton(out _, Skin.Open, new Node()).Sized(152, 132).At(-200, 0),
                Ui.CustomButton(out _, Skin.Open, new Node()).Sized(152, 132).At(200, 0),
                new Button { Interactable = false }.Sized(152, 132).At(0, -170),
                target)
            .Sized(152, 132));
        var arrow = new TutorialArrow();
        target.Add(new Node(arrow));
        Step(2);

        Assert.True(arrow.IsPointing);
        var tip = arrow.Children[0].ScreenPosition;
        var key = ControlFaces.KeyOf(button)!.Value;
        var off = Vector2.Distance(tip, Vector2.Clamp(tip, key.Min, key.Max));
        Assert.True(off <= ControlFaces.RimDepth, $"the tip at {tip} stops {off:0} px short of the key at {key}");
        var shown = mark.VisibleScreenRect;
        Assert.DoesNotContain(ScreenAudit.OutlineOf(arrow), part => shown.Intersect(part) is { Width: > 8, Height: > 8 });
    }

    /// <summary>
    /// A button under the plate of a heading whose words stand far off along it, as the shop's corner button under the boosters'
    /// heading: the arrow keeps off the plate, though its words are out of its reach, rather than come down across it.
    /// </summary>
    [Fact]
    public void An_arrow_keeps_off_the_plate_of_a_heading_whose_words_stand_far_off()
    {
        var heading = new Node(new Label(new TextStyle(40, Color.White), "Boosters").At(-380, 0))
            .Sized(1000, 110).Backed(new Flat(Palette.Plum.Base, 24)).At(0, 170);
        var target = Ui.CustomButton(out _, Skin.Open, new Node()).Sized(120, 120).At(440, 0);
        Show(new Node(heading, target).Sized(1000, 400));
        var arrow = new TutorialArrow();
        target.Add(new Node(arrow));
        Step(2);

        Assert.True(arrow.IsPointing);
        var plate = heading.ScreenRect;
        Assert.DoesNotContain(ScreenAudit.SweptOutlineOf(arrow), part => plate.Intersect(part) is { Width: > 2, Height: > 2 });
    }
}
