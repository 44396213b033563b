using Tarnel.Game.Presentation.Kit;

namespace Tarnel.Tests.Game.Economy;

public sealed class RimCaptionTests
{
    /// <summary>
    /// The ad campaign's button says "Boost!", "Boost All" once a skill makes it boost every factory, or the time left. The longest
    /// of them, in any language, reads in the smallest window, on a second line if need be.
    /// </summary>
    [Fact]
    public void The_ad_campaign_caption_reads_in_the_smallest_window_in_every_language()
    {
        using var game = TestGame.Load("mid-game");
        var caption = ((Pill)game.Find("AdCampaignButton/Caption")).Label;
        var cramped = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            foreach (var text in new[] { LocalizationService.Boost(), LocalizationService.BoostAll(), LocalizationService.Time(35999) })
            {
                caption.Text = text;
                game.Wait(0.1);
                if (caption.Overflows || caption.FittedSize < Viewport.SmallestType)
                {
                    cramped.Add($"{language}: {text} at {caption.FittedSize}");
                }
            }
        }

        Assert.Empty(cramped);
    }
}
