using Tarnel.Game.Presentation.Kit;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Production;

public sealed class PriceButtonTextTests
{
    [Fact]
    public void Both_slot_buttons_offer_a_new_workstation_and_a_big_upgrade_shows_its_super_cash_with_the_icon_in_the_text()
    {
        using var game = TestGame.Load("automated");
        var buttons = game.Find("Slots").SelfAndDescendants().OfType<SkinButton>().ToList();
        Assert.Equal(2, buttons.Count);
        Assert.All(buttons, button => Assert.Equal(LocalizationService.NewWorkstation(), button.Text));

        game.ScrollTo("Workstation1/Level");
        game.Tap("Workstation1/Level");
        game.Wait(1);
        var reward = LocalizationService.PlusItem(LocalizationService.SupercashAmount(1));
        Assert.Contains(game.Find("LevelUpPanel").SelfAndDescendants().OfType<Label>(), label => label.Text == reward);
    }

    /// <summary>
    /// Side by side, the buttons that buy the next workstation for cash and for super cash say it alike, at one size and on as many
    /// lines, in a language of short words and in ones of long; the cash button alone keeps its wider face.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Russian)]
    public void Both_slot_buttons_say_new_workstation_in_one_style(Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Language = language,
            Edit = edit => edit.Cash(1e9),
        });
        game.Wait(1);
        var (cash, superCash) = ((SkinButton)game.Find("Slots/Offer/Buy"), (SkinButton)game.Find("Slots/Offer/BuyWithSuperCash"));
        Assert.True(superCash.IsActiveInHierarchy, "the case needs both buttons");
        Assert.Equal((cash.Label.FittedSize, cash.Label.Lines.Count), (superCash.Label.FittedSize, superCash.Label.Lines.Count));
        Assert.Equal(cash.Size.X, superCash.Size.X);
        Assert.False(superCash.Label.Overflows || superCash.Label.TearsWords);
    }
}
