using Tarnel.Engine.Input;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Skills;
using Tarnel.Tools.Saves;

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

    /// <summary>
    /// What the button says once it boosts every factory is one of two words in most languages, and reads on one line, whole and
    /// at a size that the smallest window shows, inside its plate: the plate keeps clear of the rail's next button and of the
    /// window's edge, and the rest of the shelf keeps clear of it. The view is the same at every size of the window.
    /// </summary>
    [Fact]
    public void What_the_ad_campaign_button_says_once_it_boosts_every_factory_reads_on_one_line_in_every_language()
    {
        var skill = GameTables.Shared.Skills.Params.First(row => (SkillType)row.EffectId == SkillType.BoostAllFactories);
        using var game = TestGame.Load("late-game", save => save.Skill(skill.SkillId, skill.MaxLevel));
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        var caption = (Pill)game.Find("AdCampaignButton/Caption");
        var button = game.Find("AdCampaignButton");
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            game.Wait(0.5);
            var (label, plate) = (caption.Label, caption.VisibleScreenRect);
            var words = $"{language}: \"{label.Text}\"";
            Assert.Equal(LocalizationService.BoostAll(), label.Text);
            if (label.Lines.Count != 1 || label.Overflows || label.FittedSize < Viewport.SmallestType)
            {
                faults.Add($"{words} in {label.Lines.Count} lines at {label.FittedSize}");
            }

            if (label.TextScreenRect is var ink && (ink.Min.X < plate.Min.X || ink.Max.X > plate.Max.X))
            {
                faults.Add($"{words} runs past its plate");
            }

            if (plate.Max.X > Viewport.Width - HudView.ShelfGap + 0.5f)
            {
                faults.Add($"{words} ends {Viewport.Width - plate.Max.X:0} px from the window's edge");
            }

            var near = game.Screen.ShownNodes().OfType<Button>()
                .Where(other => !other.SelfAndAncestors().Contains(button) && other.IsOnScreenLayer && other.InheritedAlpha > 0
                    && other.SelfAndAncestors().Any(node => node.Name is "Rail" or "HudBubbleSystem"))
                .Where(other => other.VisibleScreenRect.Expand(HudView.ShelfGap).Intersect(plate) is { Width: > 0, Height: > 0 });
            foreach (var other in near)
            {
                faults.Add($"{words} meets {other}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
