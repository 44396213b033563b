/*
 * Tests the markers on a factory's floors that announce the next factory or a special product:
 * when they show, where they stand and whether their pictures can be made out. Each test builds a
 * slots model from an empty savegame and lets FactoryVisualsFactory put the views into the empty
 * scene; raising the saved level then stands for buying workstations. The picture tests lay the
 * icons out on a cream plate, capture it once and measure each with InnerContrast. Markers finds
 * active views only, so the loops over factories switch off what they have handled before the next
 * round.
 */
using SkiaSharp;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.FactoryVisuals.Init;
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Production.Slots.Init;
using Tarnel.Game.Recipes;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Presentation;

public sealed class FloorMarkerTests : EmptySceneTest
{
    /// <summary>
    /// The first two cases differ only in ownership. In the third the next factory is not owned
    /// either, so it is the factory itself that keeps the marker away.
    /// </summary>
    [Theory]
    [InlineData(Factory.MusicFactory, Factory.FurnitureFactory, false, true)]
    [InlineData(Factory.MusicFactory, Factory.FurnitureFactory, true, false)]
    [InlineData(Factory.FurnitureFactory, Factory.FactorySeven, false, false)]
    public void The_next_factory_is_told_of_only_on_the_floors_of_the_early_factories_while_it_is_not_owned_at_the_last_count(
        Factory factory, Factory next, bool isNextOwned, bool isShown)
    {
        var slots = Get<SlotsFactory>().CreateSlotsModel(new SlotsSavegame(new SlotsSavegameData()));
        var nextFactory = Get<ChangeFactoryFactory>().CreateChangeFactoryModel(factory, next, factory);
        var ownership = Get<OwnershipFactory>().CreateOwnershipModel(
            new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = isNextOwned }));

        var marker = Get<FactoryVisualsFactory>().SetupFactoryWorkstationUnlockView(slots, factory, nextFactory, ownership);

        // Makes sure that a hidden marker is not hidden merely because the required floor has been
        // reached already.
        Assert.True(slots.FilledSlots.Value < nextFactory.RequiredSlots);
        Assert.Equal(isShown, marker.Node.IsActive);

        // A purchase made elsewhere shows with the next count of filled workstations, not at once.
        ownership.SetIsPurchased(true);
        Assert.Equal(isShown, marker.Node.IsActive);
        // The new count makes the marker look at the ownership again, which by now says purchased
        // in all three cases.
        slots.Savegame.LevelSavegame.Level.Value = 1;
        Assert.False(marker.Node.IsActive);
    }

    [Fact]
    public void A_special_product_is_told_of_at_the_floor_that_unlocks_it_until_that_floor_is_bought()
    {
        var slots = Get<SlotsFactory>().CreateSlotsModel(new SlotsSavegame(new SlotsSavegameData()));
        Get<FactoryVisualsFactory>().SetupRecipeWorkstationUnlockViews(slots, Factory.GeneralFactory);
        // Takes inactive views as well, unlike Markers, so that the comparison with the recipes
        // sees each one that was made.
        var markers = Game.Stage.Scenes.Find("Empty")!.Root.SelfAndDescendants()
            .Select(node => node.FindComponent<RecipeWorkstationUnlockView>()).OfType<RecipeWorkstationUnlockView>().ToList();

        var recipes = Get<RecipeImporter>().AllRecipesInFactory(Factory.GeneralFactory);
        // Compares in order and in number: one marker for each recipe that needs workstations, and
        // no other.
        Assert.Equal(recipes.Where(recipe => recipe.MinWorkstationsToProduce > 0), markers.Select(marker => marker.Recipe));
        var special = Assert.Single(markers, marker => marker.Recipe.RequiredSlotUnlocked == 8);
        Assert.Equal(Get<VisualsForAllFactoriesConfig>().GetWorkstationYPos(8), special.Node.Position.Y);

        // Both sides of the limit: with 7 the marker for the eighth floor still shows, with 8 it
        // goes.
        slots.Savegame.LevelSavegame.Level.Value = 7;
        Assert.True(special.Node.IsActive);
        slots.Savegame.LevelSavegame.Level.Value = 8;
        Assert.False(special.Node.IsActive);
    }

    /// <summary>
    /// The picture of a locked special product hides its colours but shows what it is: inside its outline it keeps its lines, which
    /// the outline alone of a speaker or a fridge, a plain box, would not. Every factory's special products, the event themes too.
    /// </summary>
    [Fact]
    public void A_special_products_picture_shows_its_lines_in_every_factory()
    {
        var icons = Get<ResourceIconsService>();
        var plate = Game.Stage.Scenes.Active.Root.Add(new Box(Palette.Cream.Base).Sized(1080, 1920).On(Layers.Debug));
        var pictures = new List<(string Name, Image Copy)>();
        foreach (var factory in Enum.GetValues<Factory>())
        {
            // The icons are set up for this factory before its markers are built and their
            // pictures read.
            icons.Setup(factory);
            var slots = Get<SlotsFactory>().CreateSlotsModel(new SlotsSavegame(new SlotsSavegameData()));
            Get<FactoryVisualsFactory>().SetupRecipeWorkstationUnlockViews(slots, factory);
            // Markers that need no more than one slot are passed over and stay active, but the
            // same condition skips them again in later rounds.
            foreach (var marker in Markers().Where(marker => marker.Recipe.RequiredSlotUnlocked > 1 && marker.Node.IsActive))
            {
                var shown = marker.Node.SelfAndDescendants().OfType<Image>()
                    .Single(image => image.Sprite.ToString().StartsWith("resources/", StringComparison.Ordinal));
                // A grid of twelve columns, 80 apart. Index 13 gives x = 80 and y = 80, so that
                // picture goes to (-380, 820).
                var (x, y) = (pictures.Count % 12 * 80, pictures.Count / 12 * 80);
                // A copy with the same sprite, colour and effect looks as it does in the marker,
                // but stands on a plain ground that InnerContrast can tell it from.
                var copy = plate.Add(new Image { Sprite = shown.Sprite, Color = shown.Color, Effect = shown.Effect }
                    .Sized(shown.Size.X, shown.Size.Y).At(x - 460, 900 - y));
                pictures.Add(($"{factory} {marker.Recipe.Output}", copy));
                marker.Node.SetActive(false);
            }
        }

        Game.Step();
        // Scale 1 makes a screen unit one pixel, which InnerContrast counts on when it uses the
        // rectangles as they are.
        using var picture = Renderer.Capture(Game.Stage, 1);
        using var pixels = picture.PeekPixels();
        var flat = pictures.Where(entry => InnerContrast(pixels, entry.Copy.ScreenRect, Palette.Cream.Base) < 40)
            .Select(entry => entry.Name).ToList();

        // Without this, a search that found no markers would leave nothing flat and pass.
        Assert.True(pictures.Count >= 30, $"{pictures.Count} special products");
        Assert.True(flat.Count == 0, $"flat inside: {string.Join(", ", flat)}");
    }

    /// <summary>
    /// A barrier's quest product whose recipe is not bought yet keeps its lines on the cream board, in the colour that the board draws
    /// it in. The special products stand for every shape, the boxy ones too.
    /// </summary>
    [Fact]
    public void A_quest_product_not_yet_bought_keeps_its_lines_on_the_board()
    {
        var (ground, tint) = (Palette.Cream.Base, Get<BarriersConfig>().UnavailableIconColor);
        var icons = Get<ResourceIconsService>();
        var plate = Game.Stage.Scenes.Active.Root.Add(new Box(ground).Sized(1080, 1920).On(Layers.Debug));
        var pictures = new List<(string Name, Image Copy)>();
        foreach (var factory in Enum.GetValues<Factory>())
        {
            icons.Setup(factory);
            var slots = Get<SlotsFactory>().CreateSlotsModel(new SlotsSavegame(new SlotsSavegameData()));
            Get<FactoryVisualsFactory>().SetupRecipeWorkstationUnlockViews(slots, factory);
            // The markers serve only as a list of products here; their own pictures are not used.
            foreach (var marker in Markers().Where(marker => marker.Recipe.RequiredSlotUnlocked > 1 && marker.Node.IsActive))
            {
                var (x, y) = (pictures.Count % 12 * 80, pictures.Count / 12 * 80);
                var copy = plate.Add(new Image().Sized(48).At(x - 460, 900 - y));
                // The service draws the product into the blank image in the barrier's tint, so the
                // test measures its result and not a copy of the marker's look.
                icons.SetResourceSilhouetteOnImage(copy, marker.Recipe.Output, tint);
                pictures.Add(($"{factory} {marker.Recipe.Output}", copy));
                marker.Node.SetActive(false);
            }
        }

        Game.Step();
        using var picture = Renderer.Capture(Game.Stage, 1);
        using var pixels = picture.PeekPixels();
        var flat = pictures.Where(entry => InnerContrast(pixels, entry.Copy.ScreenRect, ground) < 40).Select(entry => entry.Name).ToList();

        Assert.True(pictures.Count >= 30, $"{pictures.Count} products");
        Assert.True(flat.Count == 0, $"flat inside: {string.Join(", ", flat)}");
    }

    [Fact]
    public void A_special_products_marker_stands_clear_of_the_next_factorys_banner_on_the_same_floor()
    {
        var cramped = new List<string>();
        foreach (var language in new[] { Language.English, Language.German, Language.Japanese })
        {
            LocalizationService.SetLanguage(language);
            // Goes by the order of the enum: the factories before the furniture one, each with the
            // value after it as its next factory.
            foreach (var factory in Enum.GetValues<Factory>().Where(factory => factory < Factory.FurnitureFactory))
            {
                var slots = Get<SlotsFactory>().CreateSlotsModel(new SlotsSavegame(new SlotsSavegameData()));
                Get<FactoryVisualsFactory>().SetupRecipeWorkstationUnlockViews(slots, factory);
                var next = Get<ChangeFactoryFactory>().CreateChangeFactoryModel(factory, factory + 1, factory);
                var ownership = Get<OwnershipFactory>().CreateOwnershipModel(new OwnershipSavegame(new OwnershipSavegameData()));
                var banner = Get<FactoryVisualsFactory>().SetupFactoryWorkstationUnlockView(slots, factory, next, ownership);
                Game.Step();
                // World units times 100 give the pixels in which the gap is judged and reported.
                var bannerTop = banner.Node.SelfAndDescendants().OfType<Image>().First().WorldRect.Max.Y * 100;
                // Only a marker for the very floor that the banner stands on can crowd it.
                foreach (var marker in Markers().Where(marker => marker.Recipe.RequiredSlotUnlocked == next.RequiredSlots))
                {
                    var pill = marker.Node.SelfAndDescendants().OfType<Row>().Single().WorldRect.Min.Y * 100;
                    // The gap runs from the banner's top edge up to the pill's lower edge: 505 and
                    // 512 leave 7, which is too little. An overlap gives a negative gap and is
                    // caught as well.
                    if (pill - bannerTop < 12)
                    {
                        cramped.Add($"{language} {factory}: the pill stands {pill - bannerTop:0} px over the banner");
                    }
                }

                // Clears the floor for the next round; a marker left active would be measured
                // against another factory's banner.
                banner.Node.SetActive(false);
                Markers().ToList().ForEach(marker => marker.Node.SetActive(false));
            }
        }

        Assert.Empty(cramped);
    }

    private IEnumerable<RecipeWorkstationUnlockView> Markers() => Game.Stage.Scenes.Find("Empty")!.Root.SelfAndDescendants()
        .Select(node => node.FindComponent<RecipeWorkstationUnlockView>()).OfType<RecipeWorkstationUnlockView>()
        .Where(marker => marker.Node.IsActive);

    /// <summary>The spread of brightness over the picture's inside: its pixels that stand two pixels within its outline.</summary>
    private static int InnerContrast(SKPixmap pixels, Rect rect, Color plate)
    {
        var ground = plate.ToSkia();
        // Screen heights count upwards and pixel rows downwards, so a top edge 100 below the
        // viewport's height becomes row 100.
        var (left, top) = ((int)rect.Min.X, Viewport.Height - (int)rect.Max.Y);
        var (width, height) = ((int)rect.Width, (int)rect.Height);
        var inked = new bool[width, height];
        var light = new int[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var color = pixels.GetPixelColor(left + x, top + y);
                var away = Math.Abs(color.Red - ground.Red) + Math.Abs(color.Green - ground.Green) + Math.Abs(color.Blue - ground.Blue);
                // A pixel counts as ink once its three channels together differ from the ground by
                // more than 150: 60 + 50 + 30 is still ground, 60 + 50 + 50 is ink.
                inked[x, y] = away > 150;
                // The weights add up to 1000, so the brightness stays between 0 and 255.
                light[x, y] = (color.Red * 299 + color.Green * 587 + color.Blue * 114) / 1000;
            }
        }

        var inside = new List<int>();
        // The margin of two keeps the neighbour lookups within the arrays. A picture less than
        // five pixels wide or high therefore has no inside.
        for (var x = 2; x < width - 2; x++)
        {
            for (var y = 2; y < height - 2; y++)
            {
                var isInside = true;
                // A pixel is inside only if the whole five by five block around it is ink; the
                // first gap ends both loops.
                for (var dx = -2; dx <= 2 && isInside; dx++)
                {
                    for (var dy = -2; dy <= 2 && isInside; dy++)
                    {
                        isInside = inked[x + dx, y + dy];
                    }
                }

                if (isInside)
                {
                    inside.Add(light[x, y]);
                }
            }
        }

        // With no inside the answer is 0, so a blank or very thin picture falls under the tests'
        // limit of 40 and is listed as flat, and Max is not called on an empty list. Brightness
        // from 90 to 200 gives 110, which passes.
        return inside.Count == 0 ? 0 : inside.Max() - inside.Min();
    }
}
