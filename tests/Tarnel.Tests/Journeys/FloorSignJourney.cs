using Tarnel.Engine.Text;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

public sealed class FloorSignJourney
{
    /// <summary>
    /// On the floor to buy next, where the special product's plate stands between the buy buttons and the next factory's banner, the
    /// plate keeps clear of both: its top ran over the foot of the buttons.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void The_special_products_plate_keeps_clear_of_the_buy_buttons_and_the_banner(Language language)
    {
        using var game = FactoryWith(workstations: 7, language);
        game.ScrollTo("Slots/Buy");
        game.Wait(1);
        var plate = game.Find("RecipeWorkstationUnlock/Product").Parent!.ScreenRect;
        var buttons = game.Find("Slots/Offer/Buy").ScreenRect;
        var banner = game.Find("FactoryWorkstationUnlock/Banner").ScreenRect;

        Assert.True(plate.Intersect(buttons).IsEmpty, $"the plate {plate} runs over the buy button {buttons}");
        Assert.True(buttons.Min.Y - plate.Max.Y >= 4, $"the plate ends {buttons.Min.Y - plate.Max.Y:0} px under the buy button");
        Assert.True(plate.Min.Y - banner.Max.Y >= 12, $"the plate stands {plate.Min.Y - banner.Max.Y:0} px over the banner");
    }

    /// <summary>
    /// On a floor behind a barrier the plate stands between the tape across the floor and the clutter on its ground: it lay across
    /// the clutter, half hiding it.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void The_special_products_plate_behind_a_barrier_keeps_clear_of_its_floors_clutter_and_tape(Language language)
    {
        using var game = FactoryWith(workstations: 3, language);
        game.ScrollTo("RecipeWorkstationUnlock/Product");
        game.Wait(1);
        var plate = game.Find("RecipeWorkstationUnlock/Product").Parent!.ScreenRect;
        var near = game.Screen.ShownNodes().OfType<Image>()
            .Where(image => Math.Abs(image.VisibleScreenRect.Center.Y - plate.Center.Y) < FloorUi.RoomHeight).ToList();
        var clutter = near.Where(image => image.Sprite.Name?.StartsWith("barriers/clutter-", StringComparison.Ordinal) == true).ToList();
        var tapes = near.Where(image => image.Sprite.Name == "barriers/tape").ToList();

        // A tape lies aslant, so it is tried along the plate's outline in its own turned frame rather than by its upright box.
        var outline = Enumerable.Range(0, 41).SelectMany(step => new[]
        {
            new Vector2(plate.Min.X + (plate.Width * step / 40), plate.Min.Y),
            new Vector2(plate.Min.X + (plate.Width * step / 40), plate.Max.Y),
        }).ToList();
        Assert.NotEmpty(clutter);
        Assert.NotEmpty(tapes);
        Assert.All(clutter, piece => Assert.DoesNotContain(
            piece.OpaqueBands(16, 0.5f), band => band.Intersect(plate) is { Width: > 0, Height: > 0 }));
        Assert.All(tapes, tape => Assert.DoesNotContain(outline, point => tape.LocalRect.Contains(tape.ScreenToLocal(point))));
    }

    /// <summary>The first factory with so many workstations built, every tutorial done, and the cash to buy on.</summary>
    private static TestGame FactoryWith(int workstations, Language language) => new(new DriveOptions
    {
        Save = "automated",
        Language = language,
        Edit = save => save.FinishTutorials().Workstations(workstations, 20).Managers().Cash(1e10),
    });
}
