using SkiaSharp;
using Tarnel.Engine.Text;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Engine;

/// <summary>The renderer passes over whole subtrees that lie off screen, and must never pass over one that shows.</summary>
public sealed class DrawingTests : SceneTest
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    // The world's origin is the middle of the viewport, a unit is 100 pixels, and the view reaches 5.4 units to either side.
    private static readonly (int X, int Y) Middle = (540, 960);

    [Fact]
    public void A_node_shows_wherever_it_reaches_into_the_view_however_far_off_its_parents_lie()
    {
        // The parent and all it paints lie 100 units off (a node may paint 24 of its units beyond its rectangle); turned and scaled,
        // it brings its child back to the middle. The green box's left half shows at the right edge.
        var far = Scene.Root.Add(new Box(Color.Hex(0x0000FF)).Sized(1).At(100, 0).Rotated(180).Scaled(2));
        far.Add(new Box(Red).Sized(0.5f).At(50, 0));
        Scene.Root.Add(new Box(Color.Hex(0x00FF00)).Sized(2).At(5.4f, 4));

        Assert.Equal(SKColors.Red, PixelAt(Middle.X + 40, Middle.Y));
        Assert.Equal(SKColors.Lime, PixelAt(1060, Middle.Y + 400));
    }

    [Fact]
    public void A_child_half_inside_a_clipping_panel_shows_that_half()
    {
        var panel = Show(new Box(Color.Hex(0x0000FF)).Sized(400).Clipped());
        panel.Add(new Node().At(250, 0)).Add(new Box(Red).Sized(200));

        Assert.Equal(SKColors.Red, PixelAt(Middle.X + 176, Middle.Y));
        Assert.Equal(SKColors.Blue, PixelAt(Middle.X - 100, Middle.Y));
        Assert.NotEqual(SKColors.Red, PixelAt(Middle.X + 300, Middle.Y));
    }

    [Theory]
    [InlineData("moves")]
    [InlineData("its parent moves")]
    [InlineData("its grandparent turns")]
    [InlineData("its grandparent is mirrored")]
    [InlineData("widens")]
    [InlineData("is stretched by its parent")]
    [InlineData("changes parent")]
    [InlineData("is switched on")]
    [InlineData("is added")]
    public void A_node_that_comes_into_view_after_a_frame_shows_in_the_next(string change)
    {
        // The box stands 100 units to the right, under a parent 50 units out.
        var group = Scene.Root.Add(new Node().At(50, 0));
        var holder = group.Add(new Node().At(50, 0));
        var box = holder.Add(new Box(Red).Sized(1));
        var hidden = group.Add(new Box(Red).Sized(1).At(-50, 0).Hidden());
        var strip = holder.Add(new Node().Sized(1));
        strip.Add(new Box(Red).FillWidth().High(1));
        Assert.NotEqual(SKColors.Red, PixelAt(Middle.X, Middle.Y));

        Action act = change switch
        {
            "moves" => () => box.Position = new Vector2(-100, 0),
            "its parent moves" => () => holder.Position = new Vector2(-50, 0),
            "its grandparent turns" => () => group.Rotation = 180,
            "its grandparent is mirrored" => () => group.Scale = new Vector2(-1, 1),
            "widens" => () => box.Width = 250,
            "is stretched by its parent" => () => strip.Width = 250,
            "changes parent" => () => box.SetParent(Scene.Root),
            "is switched on" => () => hidden.SetActive(true),
            _ => () => group.Add(new Box(Red).Sized(1).At(-50, 0)),
        };
        act();

        Assert.Equal(SKColors.Red, PixelAt(Middle.X, Middle.Y));
    }

    [Theory]
    [InlineData("an opaque box", false)]
    [InlineData("an opaque page", false)]
    [InlineData("an opaque box inside a full-screen group", false)]
    [InlineData("an opaque box short of the edge", false)]
    [InlineData("a rounded box", false)]
    [InlineData("a box in a group that clips to rounded corners", false)]
    [InlineData("an opaque box a few pixels beyond all it may paint", false)]
    [InlineData("an opaque box just over all it may paint", true)]
    [InlineData("a rounded box whose corners reach into it", true)]
    [InlineData("an opaque box over half of it", true)]
    [InlineData("an opaque box clipped to a strip", true)]
    [InlineData("a see-through box", true)]
    [InlineData("a see-through page", true)]
    [InlineData("an opaque box in a fading group", true)]
    [InlineData("an opaque box turned to cover the view", true)]
    public void A_node_is_drawn_unless_a_layer_in_front_paints_opaque_over_all_it_may_paint(string cover, bool isDrawn)
    {
        // The square may paint 24 units beyond its 600, and a pixel of the picture is 4 units.
        var behind = Show(new Counted(Red).Sized(600), order: 1);
        var opaque = Color.Hex(0x0000FF);
        Show(
            cover switch
            {
                "an opaque box" => new Box(opaque).Fill(),
                "an opaque page" => new Node().Fill().Backed(new Gradient(opaque, Color.Hex(0x00FF00))),
                "an opaque box inside a full-screen group" => new Node(new Box(opaque).Fill()).Fill(),
                "an opaque box short of the edge" => new Box(opaque).Sized(Viewport.Width - 2, Viewport.Height),
                "a rounded box" => new Box(opaque, radius: 20).Fill(),
                "a box in a group that clips to rounded corners" => new Node(new Box(opaque).Fill()).Fill().Clipped(20),
                "an opaque box a few pixels beyond all it may paint" => new Box(opaque).Sized(660),
                "an opaque box just over all it may paint" => new Box(opaque).Sized(650),
                "a rounded box whose corners reach into it" => new Box(opaque, radius: 40).Sized(700),
                "an opaque box over half of it" => new Box(opaque).Sized(Viewport.Width, Viewport.Height / 2).At(0, Viewport.Height / 4),
                "an opaque box clipped to a strip" =>
                    new Node(new Box(opaque).Sized(Viewport.Width, Viewport.Height)).Sized(Viewport.Width, 100).Clipped(),
                "a see-through box" => new Box(opaque.WithAlpha(0.9f)).Fill(),
                "a see-through page" => new Node().Fill().Backed(new Gradient(opaque, Color.Hex(0x00FF00).WithAlpha(0.9f))),
                "an opaque box in a fading group" => new Node(new Box(opaque).Fill()).Fill().Faded(0.99f),
                _ => new Box(opaque).Sized(Viewport.Height * 2).Rotated(1),
            },
            order: 2);

        PixelAt(Middle.X, Middle.Y);
        Assert.Equal(isDrawn, behind.Draws > 0);
    }

    [Fact]
    public void What_a_panel_hides_is_not_drawn_but_what_shows_around_it_is()
    {
        var behind = new[] { -400, 0, 400 }.Select(y => Show(new Counted(Red).Sized(100).At(0, y), order: 1)).ToList();
        Show(new Node().Sized(800, 700).Backed(new Flat(Color.Hex(0x0000FF), 30, Color.Hex(0x000000), 6)), order: 2);

        Assert.Equal(SKColors.Red, PixelAt(Middle.X, Middle.Y + 400));
        Assert.Equal([1, 0, 1], behind.Select(square => square.Draws));
        Assert.Equal(SKColors.Blue, PixelAt(Middle.X, Middle.Y));
        Assert.Equal(SKColors.Red, PixelAt(Middle.X, Middle.Y - 400));
    }

    [Fact]
    public void A_page_blends_from_its_top_colour_to_its_bottom_colour()
    {
        Show(new Node().Fill().Backed(new Gradient(Color.Hex(0x0000FF), Color.Hex(0xFF0000))));

        Assert.Equal(SKColors.Blue, PixelAt(Middle.X, Viewport.Height - 1), Near);
        Assert.Equal(new SKColor(0x80, 0, 0x7F), PixelAt(Middle.X, Middle.Y), Near);
        Assert.Equal(SKColors.Red, PixelAt(Middle.X, 1), Near);
    }

    [Theory]
    [InlineData("a tint", 0x804020)]
    [InlineData("a tint and a glow", 0xB34020)]
    [InlineData("a tint without colour", 0x4F4F4F)]
    [InlineData("a tinted grey", 0x6F6F6F)]
    public void A_picture_shows_its_colours_treated(string treatment, uint expected)
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "orange.svg");
        File.WriteAllText(
            file, """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><rect width="64" height="64" fill="#FF8040"/></svg>""");
        var picture = Show(new Image(new Sprite(Path.ChangeExtension(file, null))).Sized(400).Tinted(new Color(0.5f, 0.5f, 0.5f)));
        (picture.Glow, picture.Saturation, picture.Effect) = treatment switch
        {
            "a tint and a glow" => (new Color(0.2f, 0, 0), 1f, SpriteEffect.None),
            "a tint without colour" => (Color.Black, 0f, SpriteEffect.None),
            "a tinted grey" => (Color.Black, 1f, SpriteEffect.TintedGrey),
            _ => (Color.Black, 1f, SpriteEffect.None),
        };

        var color = Color.Hex(expected).ToSkia();
        Assert.Equal(color, PixelAt(Middle.X, Middle.Y), Near);
    }

    [Theory]
    [InlineData("changes colour")]
    [InlineData("moves")]
    [InlineData("gets a new text")]
    [InlineData("is switched off")]
    [InlineData("is joined by a node")]
    [InlineData("changes the canvas")]
    public void A_surface_in_memory_shows_each_frame_as_a_canvas_does_when_the_still_start_of_the_frame(string change)
    {
        // The backdrop and its sign stay put behind a square in motion, until the change.
        var backdrop = Scene.Root.Add(new Box(Color.Hex(0x203040)).Sized(20));
        var sign = Scene.Root.Add(new Label(new TextStyle(0.5f, Color.White), "Works").Sized(3, 1).At(0, 3));
        var moving = Scene.Root.Add(new Counted(Red).Sized(1));
        var size = Viewport.Size * 0.25f;
        using var kept = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var other = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var keeping = new Renderer();
        for (var frame = 0; frame < 16; frame++)
        {
            moving.Position = new Vector2(frame / 10f, 0);
            if (frame == 10)
            {
                Action act = change switch
                {
                    "changes colour" => () => backdrop.Color = Color.Hex(0x405060),
                    "moves" => () => backdrop.Position = new Vector2(0.5f, 0),
                    "gets a new text" => () => sign.Text = "Yard",
                    "is switched off" => () => sign.SetActive(false),
                    "is joined by a node" => () => Scene.Root.Add(new Box(Color.Hex(0x00FF00)).Sized(1).At(-2, 0)).SetAsFirstSibling(),
                    _ => () => kept.Canvas.Clear(SKColors.Black),
                };
                act();
            }

            Step();
            keeping.Render(Stage, kept, new ViewportFit(size));
            using (var drawing = new Renderer())
            {
                drawing.Render(Stage, other.Canvas, new ViewportFit(size));
            }

            using var one = kept.PeekPixels();
            using var two = other.PeekPixels();
            Assert.True(one.GetPixelSpan().SequenceEqual(two.GetPixelSpan()), $"frame {frame}");
        }
    }

    [Theory]
    [InlineData(true, "時間 購入", "2倍で受け取る")]
    [InlineData(true, "领取 时间", "2倍领取 距结束")]
    [InlineData(true, "시간 받기", "2배로 받기")]
    [InlineData(false, "Collect", "Produktion")]
    public void An_outlined_text_drawn_small_keeps_open_the_gaps_between_the_strokes_of_a_dense_script(bool isDense, params string[] texts)
    {
        // Paper letters in an ink rim on a blue ground, drawn at 21 pixels to the em and at a third of that. Small type shows less
        // ink for its size, as its rim blurs into the ground, but a full rim would fill the gaps between the strokes of dense
        // characters and keep as much of its ink as one around Latin letters does.
        Show(new Box(Color.Hex(0x45AAF0)).Sized(1080, 400));
        var labels = texts.Select((text, i) =>
            Show(new Label(new TextStyle(21, Color.Hex(0xFFFAEC), Color.Hex(0x35203A)), text).Sized(400, 60).At(0, i * 100), 2)).ToList();

        var kept = InkShare(labels, 1 / 3f) / InkShare(labels, 1);

        Assert.True(isDense ? kept < 0.45f : kept > 0.6f, $"At a third of the size, the rim keeps {kept:0.00} of its ink.");
    }

    [Theory]
    [InlineData(true, "終了まで 時間", "ブースト 購入")]
    [InlineData(true, "距结束 小时", "增益 领取")]
    [InlineData(true, "종료까지 시간", "부스트 받기")]
    [InlineData(false, "Ends in 3d 2h", "Boost 120")]
    public void A_text_drawn_small_keeps_open_the_gaps_between_the_strokes_of_a_dense_script(bool isDense, params string[] texts)
    {
        // Pale letters on a dark plate, at 21 pixels to the em and at a third of that. Smoothed edges keep the share of paper that a
        // letter covers at any size, but strokes as heavy as at full size would fill the gaps between those of dense characters.
        Show(new Box(Color.Hex(0x35203A)).Sized(1080, 400));
        var labels = texts.Select((text, i) =>
            Show(new Label(new TextStyle(21, Color.Hex(0xFFFAEC)), text).Sized(400, 60).At(0, i * 100), 2)).ToList();

        var kept = Coverage(labels, 1 / 3f) / Coverage(labels, 1);

        Assert.True(isDense ? kept < 0.95f : kept > 0.95f, $"At a third of the size, the text keeps {kept:0.00} of its paper.");
    }

    /// <summary>How much of the rectangles of the labels' texts shows nearer the ink than the paper or the ground.</summary>
    private float InkShare(IEnumerable<Label> labels, float scale)
    {
        var (ink, paper, ground) = (new SKColor(0x35, 0x20, 0x3A), new SKColor(0xFF, 0xFA, 0xEC), new SKColor(0x45, 0xAA, 0xF0));
        var pixels = TextPixels(labels, scale);
        var inky = pixels.Count(color => Distance(color, ink) < Math.Min(Distance(color, paper), Distance(color, ground)));
        return (float)inky / pixels.Count;
    }

    /// <summary>How much of the rectangles of the labels' texts pale paper covers, on average, over a dark plate.</summary>
    private float Coverage(IEnumerable<Label> labels, float scale)
    {
        var (paper, plate) = (new SKColor(0xFF, 0xFA, 0xEC), new SKColor(0x35, 0x20, 0x3A));
        return (float)TextPixels(labels, scale).Average(color => Math.Min(1, (float)Distance(color, plate) / Distance(paper, plate)));
    }

    /// <summary>The pixels of the rectangles of the labels' texts, drawn at the scale.</summary>
    private List<SKColor> TextPixels(IEnumerable<Label> labels, float scale)
    {
        using var image = Renderer.Capture(Stage, scale);
        using var pixels = image.PeekPixels();
        var colors = new List<SKColor>();
        foreach (var rect in labels.Select(label => label.TextScreenRect))
        {
            for (var y = (int)((Viewport.Height - rect.Max.Y) * scale); y < (Viewport.Height - rect.Min.Y) * scale; y++)
            {
                for (var x = (int)(rect.Min.X * scale); x < rect.Max.X * scale; x++)
                {
                    colors.Add(pixels.GetPixelColor(x, y));
                }
            }
        }

        return colors;
    }

    private static int Distance(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);

    internal static readonly IEqualityComparer<SKColor> Near = EqualityComparer<SKColor>.Create(
        (a, b) => Math.Abs(a.Red - b.Red) <= 3 && Math.Abs(a.Green - b.Green) <= 3 && Math.Abs(a.Blue - b.Blue) <= 3 && a.Alpha == b.Alpha,
        color => 0);

    /// <summary>A square that counts the times it is drawn.</summary>
    private sealed class Counted(Color color) : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter, Vector2 size)
        {
            Draws++;
            painter.RoundRect(SKRect.Create(size.X, size.Y), 0, painter.Fill(color));
        }
    }
}
