using Tarnel.Engine.Widgets;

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
        var offset = list.Offset;

        game.Wheel(-5, new Vector2(100, 300));
        game.Drag(new Vector2(100, 600), new Vector2(100, 1500));
        game.Wait(1);
        Assert.Equal(offset, list.Offset);

        game.Tap("ConfirmPurchase/Close");
        game.Wait(1);
        game.Wheel(-5, new Vector2(540, 900));
        game.Wait(1);
        Assert.NotEqual(offset, list.Offset);
    }
}
