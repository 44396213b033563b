using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Tests.Journeys;

public sealed class BoostUnlockJourney
{
    private const string ShopTile = "ConsumableBoostItems/Factor_2x_600s/Button";

    /// <summary>
    /// The shop's boosts come with the first boost tutorial, the inventory button and the factory's battery with the second, and the
    /// first boost is free until the first tutorial is over.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.BeforeTutorial, TutorialState.BeforeTutorial, false, false, null)]
    [InlineData(TutorialState.TutorialRunning, TutorialState.BeforeTutorial, true, false, "[super-cash]0")]
    [InlineData(TutorialState.AfterTutorial, TutorialState.TutorialRunning, true, true, "[super-cash]20")]
    [InlineData(TutorialState.AfterTutorial, TutorialState.AfterTutorial, true, true, "[super-cash]20")]
    public void Boosts_show_as_their_tutorials_come(TutorialState buy, TutorialState use, bool inShop, bool inFactory, string? price)
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Payload.AllTutorialsSavegameData.BuyConsumableBoostTutorialSavegameData.TutorialState = buy;
            save.Payload.AllTutorialsSavegameData.UseConsumableBoostTutorialSavegameData.TutorialState = use;
        });
        var factory = (game.Shows("OpenConsumableBoostInventory"), game.Shows("ConsumableBoostFactory/Socket"));

        game.Tap("ShopButton/Open");
        var tile = game.Screen.FindAll(ShopTile).FirstOrDefault(node => node.IsActiveInHierarchy);

        Assert.Equal((inFactory, inFactory), factory);
        Assert.Equal(inShop, tile is not null);
        Assert.Equal(price, tile is null ? null : game.TextOf(ShopTile));
    }
}
