/*
 * Checks the research rules on small tables built in memory, without loading a game. Rows go into
 * an importer, the importer and a savegame record go into a model, and the tests read factors,
 * costs, affordability and the share of time left from the model or straight from the importer.
 * The private helper builds the usual model with the same multiplier in every grade, while tests
 * about rounding, missing grades or durations build their own rows. Grades count from 1 for base
 * to 6 for ruby, and a running research always concerns the grade after the one saved.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Recipes;

public sealed class ResearchRulesTests : StageTest
{
    /// <summary>
    /// Rows and model must name the same resource, since the importer looks rows up by resource and
    /// grade together.
    /// </summary>
    private const Resource Output = Resource.Steel;

    /// <summary>The table's multiplier counts to one decimal, a half to the even digit; a skill scales only the bonus above 1.</summary>
    [Theory]
    [InlineData(1.25f, null, 1.2)]
    [InlineData(1.25f, 1.5, 1.3)]
    [InlineData(1f, 3.0, 1)]
    [InlineData(2f, 1.5, 2.5)]
    public void A_grade_multiplies_the_sell_value_by_its_rounded_factor_and_skills_raise_only_the_bonus(
        float multiplier, double? boost, double factor)
    {
        // With 1.25 and a skill of 1.5, the multiplier first rounds to 1.2, then the bonus of 0.2
        // grows to 0.3, giving 1.3. Scaling before rounding would give 1.375 and so 1.4. A
        // multiplier of 1 has no bonus, so even a skill of 3 leaves it at 1.
        using var research = Research(RecipeUpgradeLevel.Bronze, multiplier);
        if (boost is { } skill)
        {
            research.ProductionBoostFactors[RecipeUpgradeLevel.Bronze] = skill;
            // The boost is written straight into the dictionary, so the factor is recomputed by an
            // explicit call before it is read.
            research.UpdateProductionFactors();
        }

        // Scaling the bonus leaves binary rounding noise, hence twelve decimals here and the
        // rounding of the percentage below, which counts only the part above 1: a factor of 1.3
        // reads as 30.
        Assert.Equal(factor, research.ProductionFactor.Value, 12);
        Assert.Equal((int)Math.Round((factor - 1) * 100), research.GetProductionFactorAsPercent(RecipeUpgradeLevel.Bronze));
    }

    [Fact]
    public void A_skill_that_changes_nothing_still_reports_the_factor_again()
    {
        using var research = Research(RecipeUpgradeLevel.Silver, 1.5f);
        var reports = 0;
        using var _ = research.ProductionFactor.Subscribe(_ => reports++);

        research.UpdateProductionFactors();
        research.UpdateProductionFactors();

        // Subscribing delivers the current value at once, which is the first report; the two
        // updates add one each although the factor stays 1.5.
        Assert.Equal(3, reports);
    }

    [Fact]
    public void At_ruby_there_is_nothing_left_to_research_buy_or_skip()
    {
        using var research = Research(RecipeUpgradeLevel.Ruby, 3f);

        // The largest possible funds rule out a lack of money as the reason for the refusals
        // below.
        research.UpdateCanAffordUpgrade(double.MaxValue);
        research.UpdateCanAffordSkip(int.MaxValue, 10);

        // The next grade is simply one past ruby's 6, a number with no enum member, so
        // HasNextRecipeUpgradeLevel has to be asked before it is used.
        Assert.Equal(7, (int)research.NextRecipeUpgradeLevel);
        Assert.False(research.HasNextRecipeUpgradeLevel);
        Assert.False(research.CanAffordUpgrade.Value);
        Assert.False(research.CanAffordSkip.Value);
        // Every row of the helper's table costs 500, so zero can only come from there being no
        // next grade.
        Assert.Equal(0, research.ConfirmCost);
    }

    /// <summary>The factor is rounded from the multiplier as the table stores it, in single precision.</summary>
    [Theory]
    [InlineData(1.05f, 1.0)]
    [InlineData(1.25f, 1.2)]
    [InlineData(1.35f, 1.4)]
    public void The_factor_rounds_the_stored_single_precision_multiplier(float multiplier, double factor)
    {
        // In single precision 1.05 lies just below its decimal value and rounds down to 1.0, and
        // 1.35 lies just above and rounds up to 1.4. Only 1.25 is stored exactly, a true tie that
        // goes to the even digit.
        var row = new RecipeUpgradeEntity.Param(1, (int)Output, (int)RecipeUpgradeLevel.Bronze, 500, multiplier, 600);
        var importer = new RecipeUpgradeImporter(new RecipeUpgradeEntity([row]), new RecipeUpgradeParamEntity([]));

        Assert.Equal(factor, importer.GetProductionFactor(Output, RecipeUpgradeLevel.Bronze));
    }

    [Fact]
    public void Only_the_grades_in_the_table_exist_and_each_timer_asks_for_its_own_length()
    {
        var rows = Enumerable.Range(1, 4)
            .Select(grade => new RecipeUpgradeEntity.Param(grade, (int)Output, grade, 10 * grade, 1, 60 * grade));
        var parameters = new RecipeUpgradeParamEntity([new("AdSkipTime", 900), new("AmountOfAdAtOnce", 3), new("CooldownTime", 7200)]);
        var importer = new RecipeUpgradeImporter(new RecipeUpgradeEntity([.. rows]), parameters);
        var adapter = new RecipeUpgradeImporterAdapter(importer, Output);

        Assert.Equal([true, true, true, true, false, false, false], Enumerable.Range(1, 7).Select(grade =>
            importer.HasUpgradeLevel(Output, (RecipeUpgradeLevel)grade)));
        // A resource without rows has no grades at all, not even base.
        Assert.False(importer.HasUpgradeLevel(Resource.Can, RecipeUpgradeLevel.Base));
        Assert.Equal((900, 3, 7200), (importer.GetAdSkipTime(), importer.GetAmountOfAdAtOnce(), importer.GetCooldownTime()));
        // Asked directly, the importer answers with the ad cooldown whatever index it gets. The
        // adapter below is bound to one resource and takes the index as a grade, so grade 3 lasts
        // 3 * 60 = 180.
        Assert.Equal((7200, 7200), (importer.MaxDuration(0), importer.TimePerExtension(5)));
        Assert.Equal((180, 180, 30), (adapter.MaxDuration(3), adapter.TimePerExtension(3), importer.GetCost((int)Output, 3)));
        // A grade without a row throws instead of giving a length of zero, which would pass for a
        // research that takes no time.
        Assert.Throws<KeyNotFoundException>(() => adapter.MaxDuration(5));
        Assert.Throws<KeyNotFoundException>(() => new RecipeUpgradeImporter(new RecipeUpgradeEntity([]), parameters).GetCost(1, 1));
    }

    /// <summary>
    /// The bar and the grade's veil show the share still to go of the grade being researched, whose length is its own; one that takes
    /// no time has nothing to go.
    /// </summary>
    [Theory]
    [InlineData(RecipeUpgradeLevel.Bronze, 180, 1)]
    [InlineData(RecipeUpgradeLevel.Bronze, 45, 0.25)]
    [InlineData(RecipeUpgradeLevel.Bronze, 0, 0)]
    [InlineData(RecipeUpgradeLevel.Base, 60, 0.5)]
    [InlineData(RecipeUpgradeLevel.Silver, 30, 0)]
    [InlineData(RecipeUpgradeLevel.Silver, 0, 0)]
    public void A_running_research_shows_the_share_of_its_own_length_still_to_go(
        RecipeUpgradeLevel grade, double remaining, float portion)
    {
        // Each grade takes a minute more than the one before it, but gold takes no time.
        var rows = Enum.GetValues<RecipeUpgradeLevel>().Select(level => new RecipeUpgradeEntity.Param(
            (int)level, (int)Output, (int)level, 500, 1.5f, level == RecipeUpgradeLevel.Gold ? 0 : 60 * (int)level));
        var importer = new RecipeUpgradeImporter(new RecipeUpgradeEntity([.. rows]), new RecipeUpgradeParamEntity([]));
        using var research = new RecipeUpgradeModel(
            Output, Output, new RecipeUpgradeSavegame(new RecipeUpgradeSavegameData { RecipeUpgradeLevel = grade }), importer);

        // The length is that of the next grade: from bronze it is silver's 3 * 60 = 180, so 45
        // left is 0.25. From silver it is gold's zero, where a plain division would give infinity
        // for 30 left and NaN for 0.
        Assert.Equal(portion, research.GetCurrentResearchPortion(remaining), 6);
    }

    /// <summary>Every grade in the table has the given multiplier; the next one costs 500.</summary>
    private static RecipeUpgradeModel Research(RecipeUpgradeLevel grade, float multiplier)
    {
        var rows = Enum.GetValues<RecipeUpgradeLevel>()
            .Select(level => new RecipeUpgradeEntity.Param((int)level, (int)Output, (int)level, 500, multiplier, 600))
            .ToList();
        var importer = new RecipeUpgradeImporter(new RecipeUpgradeEntity(rows), new RecipeUpgradeParamEntity([]));
        var savegame = new RecipeUpgradeSavegame(new RecipeUpgradeSavegameData { RecipeUpgradeLevel = grade });
        // The caller owns the model and disposes it.
        return new RecipeUpgradeModel(Output, Output, savegame, importer);
    }
}
