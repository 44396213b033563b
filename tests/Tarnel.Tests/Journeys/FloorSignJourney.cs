using Tarnel.Engine.Text;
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
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Language = language,
            Edit = save => save.FinishTutorials().Workstations(7, 20).Managers().Cash(1e10),
        });
        game.ScrollTo("Slots/Buy");
        game.Wait(1);
        var plate = game.Find("RecipeWorkstationUnlock/Product").Parent!.ScreenRect;
        var buttons = game.Find("Slots/Offer/Buy").ScreenRect;
        var banner = game.Find("FactoryWorkstationUnlock/Banner").ScreenRect;

        Assert.True(plate.Intersect(buttons).IsEmpty, $"the plate {plate} runs over the buy button {buttons}");
        Assert.True(buttons.Min.Y - plate.Max.Y >= 4, $"the plate ends {buttons.Min.Y - plate.Max.Y:0} px under the buy button");
        Assert.True(plate.Min.Y - banner.Max.Y >= 12, $"the plate stands {plate.Min.Y - banner.Max.Y:0} px over the banner");
    }
}
