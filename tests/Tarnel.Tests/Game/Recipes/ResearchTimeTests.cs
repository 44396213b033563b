using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Tests.Game.Recipes;

public sealed class ResearchTimeTests
{
    /// <summary>
    /// The grades' times stand side by side under the medals, on two lines, and some languages write them long: too long for one
    /// line, the times of a row shrink together, and only below the smallest size do they break between their units. Late recipes
    /// take hours.
    /// </summary>
    [Fact]
    public void Every_grades_time_is_readable_and_clear_of_its_neighbours_in_every_language()
    {
        using var game = TestGame.Load("automated", save => save.Recipes(int.MaxValue));
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        var cramped = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            game.Wait(0.1);
            foreach (var product in new[] { Resource.Steel, Resource.Can, Resource.Drill, Resource.Toaster, Resource.Headset })
            {
                var times = Enum.GetValues<RecipeUpgradeLevel>()
                    .Select(grade => $"RecipeUpgradeList/{product}/{grade}/Time")
                    .Where(name => game.Count(name) > 0)
                    .Select(name => (Label)game.Find(name))
                    .ToList();
                Assert.Equal(5, times.Count);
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

                // Neighbours in a row keep two thirds of a character apart, so that two times never read as one.
                cramped.AddRange(times.Zip(times.Skip(1))
                    .Where(pair => pair.First.TextScreenRect.Overlaps(
                        pair.Second.TextScreenRect.Shrink(new Edges(-pair.Second.FittedSize * 2 / 3, 0))))
                    .Select(pair => $"{language} {product}: {pair.First.PlainText} touches {pair.Second.PlainText}"));
            }
        }

        Assert.Empty(cramped);
    }
}
