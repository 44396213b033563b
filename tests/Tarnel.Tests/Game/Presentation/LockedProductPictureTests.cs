using SkiaSharp;
using Tarnel.Game.EventFactories;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Presentation;

/// <summary>
/// A product not yet to be had hides its colours but shows what it is: inside its outline it keeps its lines, in every view that
/// shows one, in that view's colour and opacity and on its ground. The outline alone of a speaker or a phone is a blank tile.
/// </summary>
public sealed class LockedProductPictureTests : SceneTest
{
    private const int Cell = 100;
    private const int Size = 88;

    /// <summary>The least spread of brightness inside a picture, out of 255, that shows its lines in the smallest window.</summary>
    private const int LeastContrast = 12;

    public static TheoryData<string> Views() => ["special product", "quest", "recipe chooser"];

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_products_locked_picture_keeps_its_lines(string view)
    {
        var (color, ground) = view switch
        {
            "special product" => (RecipeWorkstationUnlockView.LockedResourceColor, Palette.Cream.Base),
            "quest" => (new BarriersConfig().UnavailableIconColor, Palette.Cream.Shade),
            _ => (new RecipeConfig().SilhouetteColor, Palette.Plum.Base),
        };
        var icons = new ResourceIconsService(new ResourceIconsConfig());
        var themes = new[] { Factory.GeneralFactory, Factory.FoodEventFactory, Factory.SpaceEventFactory, Factory.MedievalEventFactory };
        var products = themes.SelectMany(factory => Enum.GetValues<Resource>()
                .Where(resource => factory == Factory.GeneralFactory || resource.IsEventResource())
                .Select(resource => (Factory: factory, Resource: resource)))
            .ToList();

        var flat = new List<string>();
        var shown = 0;
        foreach (var page in products.Chunk(5 * 19))
        {
            var plate = Show(new Box(ground).Sized(1080, 1920));
            var pictures = new List<(string Name, Image Locked, Image Shape)>();
            foreach (var (factory, resource) in page)
            {
                icons.Setup(factory);
                if (!icons.GetResourceSprite(resource).Exists)
                {
                    continue;
                }

                var (x, y) = (pictures.Count % 5 * Cell - 490, 900 - pictures.Count / 5 * Cell);
                var locked = plate.Add(new Image().Sized(Size).At(x, y));
                icons.SetResourceSilhouetteOnImage(locked, resource, color);
                var shape = plate.Add(new Image().Sized(Size).At(x + 5 * Cell, y));
                icons.SetResourceShapeOnImage(shape, resource, Color.Black);
                pictures.Add(($"{factory} {resource}", locked, shape));
            }

            Step();
            using var picture = Renderer.Capture(Stage, 1);
            using var pixels = picture.PeekPixels();
            flat.AddRange(pictures.Select(entry => (entry.Name, Contrast: InnerContrast(pixels, entry.Locked, entry.Shape)))
                .Where(entry => entry.Contrast < LeastContrast).Select(entry => $"{entry.Name} ({entry.Contrast})"));
            shown += pictures.Count;
            plate.Destroy();
        }

        Assert.True(shown >= 200, $"{shown} products");
        Assert.True(flat.Count == 0, $"{flat.Count} flat inside: {string.Join(", ", flat)}");
    }

    /// <summary>
    /// The spread of brightness of the locked picture over its inside: the pixels that stand two pixels within the outline, which the
    /// shape drawn in black beside it gives. A few of the darkest and lightest are passed over, as a seam of smoothing may be.
    /// </summary>
    private static int InnerContrast(SKPixmap pixels, Image locked, Image shape)
    {
        var (left, top) = ((int)locked.ScreenRect.Min.X, Viewport.Height - (int)locked.ScreenRect.Max.Y);
        var shapeLeft = (int)shape.ScreenRect.Min.X;
        var inked = new bool[Size, Size];
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                var color = pixels.GetPixelColor(shapeLeft + x, top + y);
                inked[x, y] = color.Red + color.Green + color.Blue < 60;
            }
        }

        var inside = new List<int>();
        for (var x = 2; x < Size - 2; x++)
        {
            for (var y = 2; y < Size - 2; y++)
            {
                if (Enumerable.Range(-2, 5).All(dx => Enumerable.Range(-2, 5).All(dy => inked[x + dx, y + dy])))
                {
                    var color = pixels.GetPixelColor(left + x, top + y);
                    inside.Add((color.Red * 299 + color.Green * 587 + color.Blue * 114) / 1000);
                }
            }
        }

        if (inside.Count < 20)
        {
            return 0;
        }

        inside.Sort();
        return inside[^(inside.Count / 50 + 1)] - inside[inside.Count / 50];
    }
}
