using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Tests.Game.Recipes;

public sealed class ResearchTimeTests
{
    /// <summary>
    /// The grades' times stand side by side under the medals, on two lines, and some languages write them long: too long for one
    /// line, the times of a row shrink together, and only below the smallest size do they break between their units. Late recipes
    /// take hours. All the times of the list read at one size, so that a row of short ones stands no larger than its neighbours.
    /// </summary>
    [Fact]
    public void Every_grades_time_is_readable_and_clear_of_its_neighbours_in_every_language()
    {
        using var game = TestGame.Load("automated", save => save.Recipes(int.MaxValue));
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        var cramped = new List<string>();

        // Every recipe's row: the longest times, those of the last recipes' top grades, set the size that their row shrinks to.
        var products = Enum.GetValues<Resource>().Where(product => game.Count($"RecipeUpgradeList/{product}/Ruby/Time") > 0).ToList();
        Assert.Contains(Resource.Radio, products);
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            game.Wait(0.1);
            var sizes = new SortedSet<float>();
            foreach (var product in products)
            {
                var times = Enum.GetValues<RecipeUpgradeLevel>()
                    .Select(grade => $"RecipeUpgradeList/{product}/{grade}/Time")
                    .Where(name => game.Count(name) > 0)
                    .Select(name => (Label)game.Find(name))
                    .ToList();
                Assert.Equal(5, times.Count);
                sizes.UnionWith(times.Select(time => time.FittedSize));
                cramped.AddRange(times.Where(time => time.Overflows || time.FittedSize < time.Style.MinSize)
                    .Select(time => $"{language} {product}: {time.PlainText} is squeezed"));
                cramped.AddRange(times.Where(time => time.TearsWords)
                    .Select(time => $"{language} {product}: {time.PlainText} breaks as {string.Join('|', time.Lines)}"));
                cramped.AddRange(new[] { times[..3], times[3..] }
                    .Where(row => row.Select(time => time.FittedSize).Distinct().Count() > 1)
                    .Select(row => $"{language} {product}: {string.Join(", ", row.Select(time => time.PlainText))} differ in size"));
                cramped.AddRange(times.Where(time => time.Lines.Count > 1 && time.FittedSize > 26)
                    .Select(time => $"{language} {product}: {time.PlainText} wraps at {time.FittedSize:0}"));
                if (game.Count($"RecipeUpgradeList/{product}/Bronze/Buy") > 0
                    && ((SkinButton)game.Find($"RecipeUpgradeList/{product}/Bronze/Buy")).Label is var buy
                    && (buy.Overflows || buy.FittedSize < buy.Style.Size))
                {
                    cramped.Add($"{language} {product}: {buy.PlainText} on the buy button shrinks to {buy.FittedSize:0}");
                }

                cramped.AddRange(times.Index().Where(entry => entry.Item.Lines.Count > 1 && FitsOnOneLine(times, entry.Index))
                    .Select(entry => $"{language} {product}: {entry.Item.PlainText} breaks though one line has room"));

                // Neighbours in a row keep two thirds of a character apart, so that two times never read as one.
                cramped.AddRange(times.Zip(times.Skip(1))
                    .Where(pair => pair.First.TextScreenRect.Overlaps(
                        pair.Second.TextScreenRect.Shrink(new Edges(-pair.Second.FittedSize * 2 / 3, 0))))
                    .Select(pair => $"{language} {product}: {pair.First.PlainText} touches {pair.Second.PlainText}"));
            }

            if (sizes.Count > 1)
            {
                cramped.Add($"{language}: the list's times read at {string.Join(", ", sizes.Select(size => $"{size:0}"))}");
            }
        }

        Assert.Empty(cramped);
    }

    /// <summary>
    /// Whether a time would keep to one line, at its size, within its grade and two thirds of a character from the times beside
    /// it in its row: the upper row holds the first three grades' times, the lower one the last two.
    /// </summary>
    private static bool FitsOnOneLine(IReadOnlyList<Label> times, int index)
    {
        var time = times[index];
        var line = new Label(time.Style) { Text = time.Text.Replace('\n', NumberFormatterService.UnitSpace) };
        var grade = time.Parent!.ScreenRect;
        var scale = time.ScreenRect.Width / time.LocalRect.Width;
        var (half, gap) = (line.LineWidth * scale / 2, time.FittedSize * scale * 2 / 3);
        var sameRow = (int other) => other >= 0 && other < times.Count && (other < 3) == (index < 3);
        var left = sameRow(index - 1) ? times[index - 1].TextScreenRect.Max.X + gap : grade.Min.X;
        var right = sameRow(index + 1) ? times[index + 1].TextScreenRect.Min.X - gap : grade.Max.X;
        return grade.Center.X - half >= left && grade.Center.X + half <= right;
    }
}
