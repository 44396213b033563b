/*
 * Drives a loaded game through the scrolling lists of the shop and of the prestige screen, using
 * simulated taps, drags and wheel turns. One test checks that a list stays put while a purchase
 * panel covers it. The other checks how a list shares the pointer with the buttons inside it. Each
 * run loads its own game and disposes it at the end, so no state passes between runs.
 */
using Tarnel.Engine.Widgets;
using Tarnel.Game.Framework.Time;

namespace Tarnel.Tests.Journeys;

public sealed class ShopListJourney
{
    [Fact]
    public void The_list_holds_still_under_a_panel_over_the_shop_and_scrolls_again_once_it_closes()
    {
        using var game = TestGame.Load("late-game");
        game.Tap("ShopButton/Open");
        game.Wait(1);
        var list = (ScrollArea)game.Find("IapShop/List");
        game.ScrollTo("SkillPoints1/Buy");
        game.Tap("SkillPoints1/Buy");
        game.WaitFor("ConfirmPurchase/Buy");
        // Read only now because ScrollTo has moved the list; both assertions below compare against
        // this one value.
        var offset = list.Offset;

        game.Wheel(-5, new Vector2(100, 300));
        game.Drag(new Vector2(100, 600), new Vector2(100, 1500));
        game.Wait(1);
        Assert.Equal(offset, list.Offset);

        game.Tap("ConfirmPurchase/Close");
        game.Wait(1);
        // The same turn of -5 now has to move the list, which shows that the list was not resting
        // at an end that would have stopped the first turn anyway.
        game.Wheel(-5, new Vector2(540, 900));
        game.Wait(1);
        Assert.NotEqual(offset, list.Offset);
    }

    /// <summary>
    /// A button of a list takes a tap, also the one that stops the list's glide, whatever the button does; a drag over it is no tap.
    /// </summary>
    [Theory]
    [InlineData("automated", "ShopButton/Open", "Boost_Offer_Medium", "ConsumableBoostOfferPanel")]
    [InlineData("automated", "ShopButton/Open", "MediumChest/Buy", "ConfirmPurchase/Buy")]
    [InlineData("late-game", "OpenPrestige/Open", "WarehouseLoadingSpeed/Upgrade", "TrophyUpgradePanel")]
    public void A_button_in_a_gliding_list_takes_the_tap_that_stops_it_and_no_drag(string save, string list, string button, string opens)
    {
        using var game = TestGame.Load(save, edit =>
        {
            edit.Current.StarterPackageOwnershipSavegameData.IsPurchased = true;
            edit.SuperCash(100_000);
        });
        if (save == "automated")
        {
            // The packs of boosts are on sale at the end of the week.
            game.Away(TimeSpan.FromDays(DayOfWeek.Friday - TimeService.Now.DayOfWeek));
            game.Escape();
        }

        game.Tap(list);
        game.Wait(1);
        game.ScrollTo(button);
        var middle = game.Screen.PointOn(game.Find(button));

        game.Drag(middle, middle + new Vector2(0, 120));
        Assert.False(game.Shows(opens));

        // The first drag has shifted the button, so its place is read anew; flicking it back to
        // the middle leaves the list gliding.
        game.Drag(game.Screen.PointOn(game.Find(button)), middle, isFlick: true);
        // Without a list still in motion, the tap below would not test the stopping of a glide.
        Assert.True(game.Find(button).SelfAndAncestors().OfType<ScrollArea>().First().IsScrolling);
        game.Tap(button);
        Assert.True(game.Shows(opens));
    }
}
