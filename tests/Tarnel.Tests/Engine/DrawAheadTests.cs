using SkiaSharp;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Text;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Shop.Ads.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Engine;

/// <summary>Runs alone: the bitmaps, and the scale of the frame drawn last, belong to the process.</summary>
[CollectionDefinition(nameof(DrawAheadTests), DisableParallelization = true)]
[Collection(nameof(DrawAheadTests))]
public sealed class DrawAheadTests : SceneTest
{
    /// <summary>
    /// The pictures are drawn on the thread pool, which a machine busy with other tests can keep waiting for a long time; only a
    /// picture that is never drawn should reach this.
    /// </summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(120);

    /// <summary>Each test begins with none of the bitmaps that the tests before it left.</summary>
    public DrawAheadTests() => ForgetEveryBitmap();

    /// <summary>
    /// Lets go of every bitmap in the process, for a test that judges which are made: a sprite keeps only its last few, so that one
    /// made in the test could push out a larger one left by an earlier test, and its bytes fall as it is made, and a bitmap left at
    /// the scale that the test asks for would be there before it is made. Only where no other test draws meanwhile.
    /// </summary>
    internal static void ForgetEveryBitmap()
    {
        // The pictures that the games of earlier tests asked for ahead wait for the next frame drawn in the process, whichever test
        // draws it, and come from workers that a busy machine keeps at them for a while: a frame of a stage of its own has them made
        // now, small, and they are waited for, so that none of them lands in the middle of a test.
        using (var folder = new TemporaryFolder())
        using (var stage = new Stage(new WindowlessHost(folder.Path, WindowlessHost.DefaultStart)))
        {
            Renderer.Capture(stage, 0.05f).Dispose();
        }

        Assert.True(SpinWait.SpinUntil(() => !SpriteLibrary.IsDrawingAhead, Deadline), "The pictures asked for ahead never came.");

        // The first release notes that nothing has been drawn since; the second lets go of it all.
        SpriteLibrary.ReleaseUnused();
        SpriteLibrary.ReleaseUnused();
    }

    [Fact]
    public void A_sprite_drawn_ahead_is_the_bitmap_that_its_first_frame_on_screen_draws()
    {
        // A window scale of its own, at which no other test makes this portrait.
        var window = new ViewportFit(Viewport.Size * 0.3f);
        using var surface = SKSurface.Create(new SKImageInfo((int)window.WindowSize.X, (int)window.WindowSize.Y));
        using var renderer = new Renderer();
        renderer.Render(Stage, surface.Canvas, window);
        Sprite portrait = "super-workers/f3-c-yoyo";
        var before = BytesOf(portrait);

        SpriteLibrary.DrawAhead([portrait, portrait, Sprite.None], new Vector2(176));
        Assert.True(SpinWait.SpinUntil(() => BytesOf(portrait) > before, Deadline), "The bitmap was never made.");
        var ahead = BytesOf(portrait);

        // A factory's build asks for its pictures ahead, and ends by letting go of those not drawn since the last build.
        SpriteLibrary.ReleaseUnused();
        Assert.Equal(ahead, BytesOf(portrait));
        Show(new Image(portrait).Sized(176));
        Step();
        renderer.Render(Stage, surface.Canvas, window);
        Assert.Equal(ahead, BytesOf(portrait));
    }

    [Fact]
    public void A_spring_draws_from_the_bitmap_of_the_size_it_comes_to_rest_at()
    {
        var window = new ViewportFit(Viewport.Size * 0.27f);
        using var surface = SKSurface.Create(new SKImageInfo((int)window.WindowSize.X, (int)window.WindowSize.Y));
        using var renderer = new Renderer();
        renderer.Render(Stage, surface.Canvas, window);
        Sprite portrait = "super-workers/f1-c-circuit";
        var before = BytesOf(portrait);
        SpriteLibrary.DrawAhead([portrait], new Vector2(176));
        Assert.True(SpinWait.SpinUntil(() => BytesOf(portrait) > before, Deadline), "The bitmap was never made.");
        var atRest = BytesOf(portrait);

        var image = Show(new Image(portrait).Sized(176));
        image.PictureScale = Vector2.One;
        foreach (var scale in new[] { 0.01f, 0.3f, 0.7f, 1.1f })
        {
            image.Scale = new Vector2(scale);
            Step();
            renderer.Render(Stage, surface.Canvas, window);
            Assert.Equal(atRest, BytesOf(portrait));
        }

        (image.Scale, image.PictureScale) = (Vector2.One, null);
        Step();
        renderer.Render(Stage, surface.Canvas, window);
        Assert.Equal(atRest, BytesOf(portrait));
    }

    [Fact]
    public void A_hidden_tree_has_the_bitmaps_made_ahead_that_its_first_frame_on_screen_draws()
    {
        var window = new ViewportFit(Viewport.Size * 0.33f);
        using var surface = SKSurface.Create(new SKImageInfo((int)window.WindowSize.X, (int)window.WindowSize.Y));
        using var renderer = new Renderer();
        renderer.Render(Stage, surface.Canvas, window);
        Sprite[] pictures = ["super-workers/f2-c-wing", "super-workers/f4-c-blackbelt", "super-workers/f2-r-truck"];
        var before = pictures.Select(BytesOf).ToArray();

        // A picture in the tree, one on a layer of its own within it, one hidden inside it, and words, which are left for later.
        var tree = Show(new Node()).Hidden();
        tree.Add(new Image(pictures[0]).Sized(300));
        tree.Add(new Node().On(Layer.Screen(3))).Add(new Image(pictures[1]).Sized(150));
        tree.Add(new Image(pictures[2]).Sized(150).Hidden());
        tree.Add(new Label(new TextStyle(40, Color.Black), "Ahead"));
        Step();
        Renderer.DrawAhead(tree);
        var isMade = SpinWait.SpinUntil(
            () => pictures.Take(2).Select(BytesOf).Zip(before).All(pair => pair.First > pair.Second), Deadline);
        Assert.True(isMade, "The pictures were never made.");
        var ahead = pictures.Select(BytesOf).ToArray();
        Assert.Equal(before[2], ahead[2]);

        tree.SetActive(true);
        Step();
        renderer.Render(Stage, surface.Canvas, window);
        Assert.Equal(ahead.Take(2), pictures.Take(2).Select(BytesOf));
    }

    [Fact]
    public void A_tree_that_begins_to_show_is_drawn_as_before_and_keeps_one_bitmap_of_each_picture()
    {
        var window = new ViewportFit(Viewport.Size * 0.41f);
        using var surface = SKSurface.Create(new SKImageInfo((int)window.WindowSize.X, (int)window.WindowSize.Y));
        using var renderer = new Renderer();
        renderer.Render(Stage, surface.Canvas, window);
        Sprite[] pictures = ["super-workers/f1-r-radio", "super-workers/f4-r-snow-board"];
        var before = pictures.Select(BytesOf).ToArray();
        var tree = Show(new Node()).Hidden();
        tree.Add(new Image(pictures[0]).Sized(300));
        tree.Add(new Image(pictures[1]).Sized(200).At(0, 400));
        Step();

        // Workers begin the pictures as the frame that first shows the tree is drawn; the frame makes those they have not.
        tree.SetActive(true);
        Renderer.DrawAheadWhenShown(tree);
        Step();
        renderer.Render(Stage, surface.Canvas, window);
        using var first = surface.Snapshot();
        var made = pictures.Select(BytesOf).ToArray();
        Assert.All(made.Zip(before), pair => Assert.True(pair.First > pair.Second));

        // Whatever the workers made meanwhile changes neither the bitmaps nor the picture, once they are done.
        Assert.True(SpinWait.SpinUntil(() => !SpriteLibrary.IsDrawingAhead, Deadline), "The workers never finished.");
        Step();
        renderer.Render(Stage, surface.Canvas, window);
        using var later = surface.Snapshot();
        Assert.Equal(made, pictures.Select(BytesOf));
        Assert.Equal(first.Encode().ToArray(), later.Encode().ToArray());
    }

    [Fact]
    public void A_treated_picture_keeps_its_colours_while_its_bitmap_is_made_on_a_worker_and_once_it_is_there()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "teal.svg");
        File.WriteAllText(
            file, """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><rect width="64" height="64" fill="#4080FF"/></svg>""");
        var picture = Show(new Image(new Sprite(Path.ChangeExtension(file, null))).Sized(400).Tinted(new Color(0.5f, 0.5f, 0.5f)));
        (picture.Glow, picture.Effect) = (new Color(0.2f, 0, 0), SpriteEffect.TintedGrey);
        Step();
        var size = Viewport.Size * 0.25f;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var renderer = new Renderer();
        var colours = new List<SKColor>();

        // A few frames hand the treatment to a worker; those after it is done draw its bitmap, however long the worker took.
        for (var frame = 0; frame < 16; frame++)
        {
            if (frame == 12)
            {
                Assert.True(SpinWait.SpinUntil(() => !SpriteLibrary.IsDrawingAhead, Deadline), "The treated bitmap was never made.");
            }

            renderer.Render(Stage, surface.Canvas, new ViewportFit(size));
            using var image = surface.Snapshot();
            using var pixels = image.PeekPixels();
            colours.Add(pixels.GetPixelColor((int)size.X / 2, (int)size.Y / 2));
        }

        // Grey from the blue's shading, brightened, halved by the tint, with red added.
        Assert.All(colours, colour => Assert.Equal(colours[0], colour, DrawingTests.Near));
        Assert.Equal(new SKColor(0x90, 0x5D, 0x5D), colours[0], DrawingTests.Near);
    }

    [Fact]
    public void A_video_button_in_view_draws_the_films_spotlight_ahead()
    {
        var window = new ViewportFit(Viewport.Size * 0.37f);
        using var surface = SKSurface.Create(new SKImageInfo((int)window.WindowSize.X, (int)window.WindowSize.Y));
        using var renderer = new Renderer();
        renderer.Render(Stage, surface.Canvas, window);
        Sprite[] spotlight = ["ui/rays", "ui/glow"];
        var before = spotlight.Select(BytesOf).ToArray();

        Show(VideoButtonView.Template().Node);
        Step();
        Assert.True(
            SpinWait.SpinUntil(() => spotlight.Select(BytesOf).Zip(before).All(pair => pair.First > pair.Second), Deadline),
            "The film's rays and glow were never made.");
        var ahead = spotlight.Select(BytesOf).ToArray();

        Show(Ui.Spotlight(LocalVideoView.SpotlightSize, new Node()));
        Step();
        renderer.Render(Stage, surface.Canvas, window);
        Assert.Equal(ahead, spotlight.Select(BytesOf));
    }

    [Fact]
    public void A_picture_that_cannot_be_drawn_ahead_is_logged_in_a_frame_of_the_stage_that_asked_for_it()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "sizeless.svg");
        File.WriteAllText(file, """<svg xmlns="http://www.w3.org/2000/svg"/>""");
        Logged.Expect("sizeless.svg");
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        using var renderer = new Renderer();
        renderer.Render(Stage, surface.Canvas, new ViewportFit(new Vector2(54, 96)));

        SpriteLibrary.DrawAhead([new Sprite(Path.ChangeExtension(file, null))], new Vector2(64));
        var isLogged = SpinWait.SpinUntil(
            () =>
            {
                Step();
                return Logged.Errors.Any();
            },
            Deadline);

        Assert.True(isLogged, "The fault was never logged.");
        Assert.Contains("drawn ahead", Logged.Errors.Single().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_sprite_whose_bitmap_was_disposed_on_release_is_drawn_anew()
    {
        var window = new ViewportFit(Viewport.Size * 0.23f);
        using var surface = SKSurface.Create(new SKImageInfo((int)window.WindowSize.X, (int)window.WindowSize.Y));
        using var renderer = new Renderer();
        Sprite coin = "icons/chest";
        Show(new Image(coin).Sized(400));
        Step();
        renderer.Render(Stage, surface.Canvas, window);
        using var drawn = surface.Snapshot();
        Assert.True(BytesOf(coin) > 0);

        SpriteLibrary.ReleasesAtOnce = true;
        try
        {
            // Two builds in a row without a frame between them let go of it.
            SpriteLibrary.ReleaseUnused();
            SpriteLibrary.ReleaseUnused();
            Assert.Equal(0, BytesOf(coin));
            renderer.Render(Stage, surface.Canvas, window);
        }
        finally
        {
            SpriteLibrary.ReleasesAtOnce = false;
        }

        using var again = surface.Snapshot();
        Assert.True(BytesOf(coin) > 0);
        Assert.Equal(drawn.Encode().ToArray(), again.Encode().ToArray());
    }

    private static long BytesOf(Sprite sprite) =>
        SpriteLibrary.BitmapBytes().Where(entry => entry.Sprite == sprite).Sum(entry => entry.Bytes);
}
