using Tarnel.Game.Presentation.Kit;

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
}
