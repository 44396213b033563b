using Tarnel.Game.Presentation.Kit;

namespace Tarnel.Tests.Game.Presentation;

public sealed class BarCaptionTests
{
    /// <summary>
    /// Each word under a button of the bottom bar reads whole on one line, in every language, at no less than the smallest type that
    /// reads in the smallest window: a long one shrinks rather than splits.
    /// </summary>
    [Fact]
    public void Every_bottom_bar_caption_reads_whole_on_one_line_in_every_language()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var caption = game.Find("ShopButton/Open").SelfAndDescendants().OfType<Label>().First(label => label.Height == 64);
        Func<string>[] texts =
        [
            LocalizationService.Shop, LocalizationService.BoostsLabel, () => LocalizationService.Time(35999),
            LocalizationService.ProductionUpgrades, LocalizationService.SkillBoostLabel, LocalizationService.PrestigeButton,
            LocalizationService.Factories,
        ];
        var cramped = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            foreach (var text in texts)
            {
                caption.Text = text();
                game.Wait(0.1);
                if (caption.Overflows || caption.Lines.Count != 1 || caption.FittedSize < Viewport.SmallestType)
                {
                    cramped.Add($"{language}: {string.Join(" / ", caption.Lines)} at {caption.FittedSize:0.#}");
                }
            }
        }

        Assert.Empty(cramped);
    }
}
