using SkiaSharp;
using Tarnel.Engine.Graphics;
using Tarnel.Engine.Input;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Presentation;

public sealed class BarCaptionTests
{
    private static readonly Func<string>[] BarTexts =
    [
        LocalizationService.Shop, LocalizationService.BoostsLabel, () => LocalizationService.Time(35999),
        LocalizationService.ProductionUpgrades, LocalizationService.SkillBoostLabel, LocalizationService.PrestigeButton,
        LocalizationService.Factories,
    ];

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
        var cramped = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            foreach (var text in BarTexts)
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

    /// <summary>
    /// A word too long for its bar button shrinks, but reads in the weight of its neighbours: in the smallest window, where small
    /// characters of Chinese, Japanese and Korean are drawn lighter, a shrunk word drawn lighter than the same word at the bar's size
    /// looks like the word of a button that cannot be pressed. On a cream face as on a coloured one, whose words have an ink rim.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bottom_bar_caption_that_shrinks_keeps_the_weight_of_its_neighbours_in_the_smallest_window(bool isOutlined)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var caption = game.Find("ShopButton/Open").SelfAndDescendants().OfType<Label>().First(label => label.Height == 64);
        var style = isOutlined ? TextStyles.Outlined(caption.Style.Size) with { MinSize = caption.Style.MinSize } : caption.Style;
        var ground = isOutlined ? Palette.Teal.Base : Palette.Cream.Base;
        var plate = game.Stage.Scenes.Active.Root.Add(new Box(ground).Sized(1080, 400).On(Layers.Debug));
        var shrunk = plate.Add(new Label(style).Sized(caption.Size.X, caption.Size.Y).At(0, -100));
        var whole = plate.Add(new Label(style).Sized(1000, caption.Size.Y).At(0, 100));
        var scale = (float)Viewport.SmallestWindowWidth / Viewport.Width;
        var lighter = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            foreach (var text in BarTexts)
            {
                shrunk.Text = whole.Text = text();
                game.Wait(0.1);
                if (shrunk.FittedSize < whole.FittedSize)
                {
                    using var picture = Renderer.Capture(game.Stage, scale);
                    var kept = Weight(picture, shrunk, ground, scale) / Weight(picture, whole, ground, scale);
                    if (kept < 0.9f)
                    {
                        lighter.Add($"{language}: {shrunk.PlainText} at {shrunk.FittedSize:0} keeps {kept:0.00} of its weight");
                    }
                }
            }
        }

        Assert.True(lighter.Count == 0, string.Join('\n', lighter));
    }

    /// <summary>How far the text's pixels stand from the ground, summed, for each square pixel of its type.</summary>
    private static float Weight(SKImage picture, Label label, Color ground, float scale)
    {
        using var pixels = picture.PeekPixels();
        var (rect, under) = (label.TextScreenRect, ground.ToSkia());
        var sum = 0f;
        for (var y = (int)((Viewport.Height - rect.Max.Y) * scale); y < (Viewport.Height - rect.Min.Y) * scale; y++)
        {
            for (var x = (int)(rect.Min.X * scale); x < rect.Max.X * scale; x++)
            {
                var color = pixels.GetPixelColor(x, y);
                sum += Math.Abs(color.Red - under.Red) + Math.Abs(color.Green - under.Green) + Math.Abs(color.Blue - under.Blue);
            }
        }

        var em = label.FittedSize * scale;
        return sum / (em * em);
    }

    /// <summary>
    /// The words of the bottom bar read at one size, the largest that all of them fit at, in the factory and on the map: a long one,
    /// such as the Spanish for research, does not shrink alone below its neighbours.
    /// </summary>
    [Theory]
    [InlineData(Language.Spanish)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void The_words_of_the_bottom_bar_read_at_one_size(Language language)
    {
        using var game = new TestGame(new DriveOptions { Save = "high", Language = language });
        Assert.Single(SizesAfterPanels(game, "in the factory"));
        game.Tap("MapButton/Open");
        Assert.Single(SizesAfterPanels(game, "on the map"));

        static List<float> SizesAfterPanels(TestGame game, string where)
        {
            game.Wait(2);
            while (game.Shows("PanelBackground/Fader"))
            {
                game.Press(Key.Escape);
                game.Wait(1);
            }

            var words = game.Find("Hud/Bottom/BottomBar").SelfAndDescendants().OfType<Label>()
                .Where(label => label.IsActiveInHierarchy && !label.IsBlank && label.FindComponent<HudCaption>() is not null).ToList();
            Assert.True(words.Count >= 2, where);
            return [.. words.Select(label => MathF.Round(label.FittedSize)).Distinct()];
        }
    }
}
