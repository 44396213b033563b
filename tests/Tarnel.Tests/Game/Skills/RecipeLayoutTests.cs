/*
 * RecipeLayout.Plan is checked with compact strings: one digit per resource for the need, one
 * digit per slot for the batch size, and one letter per slot for the expected plan.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Skills.LayoutAssistant;

namespace Tarnel.Tests.Game.Skills;

public sealed class RecipeLayoutTests
{
    private static readonly Dictionary<char, Resource> Letters =
        new() { ['P'] = Resource.Drill, ['Q'] = Resource.Can, ['R'] = Resource.Steel };

    [Theory]
    [InlineData("123", "111111", "RRRQQP")]
    [InlineData("123", "1111111", "RRRRQQP")]
    [InlineData("123", "1111111111", "RRRRRRQQQP")]
    [InlineData("123", "112244", "RRRRQP")]
    [InlineData("123", "111", "RQP")]
    [InlineData("911", "1111", "RQPP")]
    [InlineData("1", "124", "PPP")]
    [InlineData("123", "11", null)]
    [InlineData("", "11", null)]
    public void Slots_are_shared_by_need_from_the_bottom_up(string crafts, string batchSizes, string? expected)
    {
        // Zip stops at the shorter string, so "1" asks for P alone. Reverse enters the needs as R,
        // Q, P: "911" becomes R 1, Q 1, P 9.
        var required = "PQR".Zip(crafts).Reverse().ToDictionary(need => Letters[need.First], need => char.GetNumericValue(need.Second));

        var plan = RecipeLayout.Plan(required, [.. batchSizes.Select(char.GetNumericValue)]);

        // A null expectation means that no plan exists, as with three needs and only two slots.
        Assert.Equal(expected?.Select(letter => Letters[letter]), plan);
    }
}
