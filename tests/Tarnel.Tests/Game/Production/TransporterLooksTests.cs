using SkiaSharp;
using Svg.Skia;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Tests.Game.Production;

public sealed class TransporterLooksTests : StageTest
{
    private const int LaneHolds = 8;

    [Fact]
    public void The_amounts_on_carts_that_wait_at_one_place_stand_clear_of_one_another()
    {
        var amount = TransporterStorageView.Template().Node.SelfAndDescendants().OfType<Label>().Single().Size;
        var config = new TransporterConfig();
        var boxes = Enumerable.Range(0, LaneHolds)
            .Select(index => Rect.Around(config.GetOffset(index) * Viewport.PixelsPerUnit, amount)).ToList();

        foreach (var (box, index) in boxes.Select((box, index) => (box, index)))
        {
            Assert.All(boxes.Skip(index + 1), other => Assert.False(box.Overlaps(other), $"{box} overlaps {other}"));
        }
    }

    [Fact]
    public void Each_of_a_queue_shows_his_face_and_amount_over_the_one_in_front_and_keeps_to_the_lane()
    {
        // From the crown of a worker's hat down to the amount on his cart; a lane is hardly wider than a cart.
        const float FaceAndAmount = 168 / 0.75f, Aside = 12;
        var config = new TransporterConfig();
        var places = Enumerable.Range(0, LaneHolds).Select(index => config.GetOffset(index) * Viewport.PixelsPerUnit).ToList();

        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(
            pair.First.Y - pair.Second.Y >= FaceAndAmount, $"{pair.Second} stands too close before {pair.First} to show his face"));
        Assert.All(places, place => Assert.True(place.Y <= 0 && MathF.Abs(place.X) <= Aside, $"{place} leaves the lane"));
    }

    [Fact]
    public void The_loading_bar_lies_within_the_worker()
    {
        var view = TransporterView.MarketTemplate();
        var bar = view.Node.SelfAndDescendants().OfType<ProgressBar>().Single();
        var body = view.Button.WorldRect;

        Assert.Equal(body.Intersect(bar.WorldRect), bar.WorldRect);
    }

    /// <summary>
    /// The amount stands on the front of a cart, its coin and figures apart, so the front keeps to its plain colour where they stand:
    /// a detail there, such as a rivet, would show between the coin and the figures.
    /// </summary>
    [Theory]
    [InlineData("market")]
    [InlineData("warehouse")]
    public void The_front_of_a_cart_is_plain_where_its_amount_stands(string cart)
    {
        using var svg = new SKSvg();
        using var picture = svg.Load(GameContent.PathOf($"art/characters/carts/{cart}.svg"))!;
        var bounds = picture.CullRect;
        using var bitmap = new SKBitmap((int)bounds.Width, (int)bounds.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(picture);
        }

        // The front, in the drawing's own units: the body runs from 48 to 2 above the foot, the amount stands in its middle.
        var scale = bounds.Width / 144;
        var colours = new HashSet<SKColor>();
        for (var y = -32f; y <= -14; y += 0.5f)
        {
            for (var x = -40f; x <= 40; x += 0.5f)
            {
                colours.Add(bitmap.GetPixel((int)((x + 72) * scale), (int)((y + 108) * scale)));
            }
        }

        Assert.True(colours.Count == 1, $"the front of the {cart} cart shows {colours.Count} colours under its amount");
    }
}
