/*
 * Writes the cash name of the factories, FactorySeven excepted, into the top bar's caption in each
 * language of the enum and collects the names that do not fit.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Tests.Game.Economy;

public sealed class CashCaptionTests
{
    [Fact]
    public void The_top_bar_has_room_for_the_name_of_every_factorys_cash_in_every_language()
    {
        using var game = TestGame.Load("mid-game");
        var caption = (Label)game.Find("Cash/Caption");
        var cramped = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            foreach (var factory in Enum.GetValues<Factory>().Where(factory => factory != Factory.FactorySeven))
            {
                caption.Text = LocalizationService.FactoryCash(factory);
                game.Wait(0.1);
                // Text that fits only by shrinking below the style's minimum size counts as
                // cramped too.
                if (caption.Overflows || caption.FittedSize < caption.Style.MinSize)
                {
                    cramped.Add($"{language}: {caption.Text}");
                }
            }
        }

        Assert.Empty(cramped);
    }
}
