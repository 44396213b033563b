using SkiaSharp;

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
}
