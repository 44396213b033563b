using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Engine.Text;
using Tarnel.Tests.Engine;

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
}
