/*
 * Tests for the way a net worth turns into prestige stars. One curve of round numbers, held in a
 * static field, feeds nearly all of them, so expected values can be worked out by hand. Each test
 * that needs a PrestigeModel writes the savegame first, builds the model on it, and then reads the
 * result from the model, the progress bar or the savegame. The net worth reaches the model either
 * through PrestigeController or by a direct call of UpdateCurrentPrestigeGain. The goal lookup is
 * tested apart, on small tables with shuffled or missing levels.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Prestige.Progress;
using Tarnel.Game.Prestige.Resets;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Skills;

namespace Tarnel.Tests.Game.Prestige;

/// <summary>The gain curve, where a gain stands on the bar, and whether it reaches the goal that makes the buttons shine.</summary>
public sealed class PrestigeGainTests : StageTest
{
    // 100 stars at the minimum, and twice as many with every further digit.
    private static readonly PrestigeGainCurve Doubling = new(1e10, StarMultiplier: 100, EndGrowthFactor: 10, Steepness: 0, Curvature: 0);

    /// <summary>
    /// The three changed parameters bend the curve: at 1e20, ten digits past the minimum, plain
    /// doubling would give 100 * 2^10 = 102400, while this one gives 1600. The row just below 1e10
    /// shows that the gain jumps from 0 to 100 there and does not grow towards it.
    /// </summary>
    [Theory]
    [InlineData(9.99e9, 0)]
    [InlineData(1e10, 100)]
    [InlineData(1e20, 1600)]
    public void The_gain_starts_at_the_minimum_net_worth_and_follows_the_curve(double networth, double gain) =>
        Assert.Equal(gain, (Doubling with { EndGrowthFactor = 3, Steepness = 6, Curvature = 1 }).GainAt(networth), tolerance: 1e-9);

    /// <summary>
    /// At 1e12 the gain is 100 * 2 * 2 = 400 whether or not the feature is bought; only CanPrestige
    /// differs between the last two rows.
    /// </summary>
    [Theory]
    [InlineData(9.99e9, true, false, 0)]
    [InlineData(1e10, true, true, 100)]
    [InlineData(1e12, true, true, 400)]
    [InlineData(1e12, false, false, 400)]
    public void A_bought_prestige_is_open_from_the_minimum_net_worth_on_and_the_gain_shows_also_before_it_is_bought(
        double networth, bool isBought, bool canPrestige, double gain)
    {
        var savegame = new FactorySavegame(new());
        // The net worth has to be in place before the controller is built, because nothing changes
        // it afterwards.
        savegame.NetworthSavegame.Amount.Value = networth;
        using var prestige = new PrestigeModel(savegame, Doubling, new(new([new(Level: 1, StretchGoal: 1e13)])));
        using var feature = new OwnershipModel(new OwnershipSavegame(new() { IsPurchased = isBought }));
        using var networthModel = new FactoryNetworthModel(savegame.NetworthSavegame, Factory.GeneralFactory);
        var reset = new PrestigeResetFactoryModel(savegame, null!, null!);
        // The test never calls UpdateCurrentPrestigeGain, so the gain asserted below can only come
        // from what the controller sets going when it is constructed. Observable.Return hands over
        // its single value on subscription, so no time has to pass.
        using var controller = new PrestigeController(prestige, reset, Observable.Return(1.0), feature, networthModel, new NoScenes());

        Assert.Equal((canPrestige, gain), (prestige.CanPrestige.Value, Math.Round(prestige.CurrentPrestigeGain.Value, 6)));
    }

    /// <summary>
    /// With B the best gain, G the goal's gain and g the current one, the positions fit three
    /// stretches. Up to B it is 0.6 * g / B: 100 of 400 gives 0.15. From B to G it adds 0.2 * (g -
    /// B) / (G - B): with B = 0 and G = 800, 100 gives 0.6 + 0.025. Beyond both it nears 1 without
    /// reaching it: 1600 against B = 400 and G = 800 gives 0.8 + 0.2 * (1 - e^-2) = 0.9729. Where G
    /// is not above B, as in the last row, the excess is measured in units of B.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, BarStatus.Red, false)]
    [InlineData(0, 1e10, 0.625, BarStatus.Yellow, false)]
    [InlineData(1e12, 1e10, 0.15, BarStatus.Red, false)]
    [InlineData(1e12, 2e11, 0.3696, BarStatus.Orange, false)]
    [InlineData(1e12, 1e12, 0.6, BarStatus.Yellow, false)]
    [InlineData(1e12, 9.99e12, 0.7997, BarStatus.Yellow, false)]
    [InlineData(1e12, 1e13, 0.8, BarStatus.Yellow, true)]
    [InlineData(1e12, 1e14, 0.9729, BarStatus.Yellow, true)]
    [InlineData(1e13, 1e14, 0.9264, BarStatus.Yellow, true)]
    [InlineData(1e16, 1e14, 0.15, BarStatus.Red, true)]
    [InlineData(1e16, 1e17, 0.9264, BarStatus.Yellow, true)]
    public void The_bar_measures_the_gain_against_the_best_and_the_goal_also_past_the_last_goal(
        double bestNetworth, double networth, float position, BarStatus status, bool isGoalReached)
    {
        var savegame = new FactorySavegame(new());
        savegame.PrestigeSavegame.BestPrestigeNetworthSavegame.Amount.Value = bestNetworth;
        // The best gain comes from the same curve as the best net worth, so both records describe
        // one earlier prestige; a best of 0 lies below the minimum and gives 0.
        savegame.PrestigeSavegame.BestPrestigeCurrencySavegame.Amount.Value = Doubling.GainAt(bestNetworth);
        using var prestige = new PrestigeModel(savegame, Doubling, new(new([new(Level: 1, StretchGoal: 1e13)])));
        using var progress = new PrestigeProgressModel(prestige, new());

        // The progress model already exists here, so the position has to follow a later change of
        // the gain.
        prestige.UpdateCurrentPrestigeGain(networth);

        Assert.Equal(position, progress.Position.Value, tolerance: 1e-3);
        Assert.Equal((status, isGoalReached), (progress.BarStatus.Value, prestige.IsStretchGoalReached));
    }

    /// <summary>
    /// The rows are listed out of level order on purpose. A best of 0 finds level 1 although it
    /// stands second, and a best of exactly 1e13 has used up that goal. Past every goal the answer
    /// is the row listed last, here 1e13, and not the highest goal.
    /// </summary>
    [Theory]
    [InlineData(0, 1e13)]
    [InlineData(1e13, 1e15)]
    [InlineData(1e16, 1e13)]
    public void The_next_goal_is_the_first_by_level_above_the_best_net_worth_or_else_the_last_row(double best, double goal) =>
        Assert.Equal(goal, new StretchGoalsImporter(new([new(Level: 2, StretchGoal: 1e15), new(Level: 1, StretchGoal: 1e13)]))
            .GetNextStretchGoal(best));

    /// <summary>
    /// A best of 1e14 is past the goal of level 1, so the search goes on to level 2, which the
    /// table lacks. The importer is built outside the assertion, so the gap must not fail before
    /// the lookup.
    /// </summary>
    [Fact]
    public void Goals_whose_levels_leave_a_gap_fail_at_the_missing_level()
    {
        var goals = new StretchGoalsImporter(new([new(Level: 1, StretchGoal: 1e13), new(Level: 3, StretchGoal: 1e15)]));
        Assert.Throws<KeyNotFoundException>(() => goals.GetNextStretchGoal(1e14));
    }

    /// <summary>With skill 1.5 and trophy 1.25 the additive factor is 1.75, so a gain of 100 brings 75 more.</summary>
    [Theory]
    [InlineData(1e10, 0, 0, 100, 175, 175, 100, 1e10)]
    [InlineData(1e10, 500, 2e20, 100, 675, 175, 500, 2e20)]
    [InlineData(1e11, 150, 5e10, 200, 1350, 350, 200, 1e11)]
    public void A_prestige_pays_the_boosted_gain_while_only_the_plain_gain_and_the_higher_net_worth_become_the_best(
        double networth,
        double bestGain,
        double bestNetworth,
        double gain,
        double currency,
        double last,
        double newBest,
        double newBestNetworth)
    {
        // In the third row 1e11 gives a plain gain of 200 and pays 200 * 1.75 = 350 on top of
        // 1000. The best becomes 200, not 350, and in the second row the higher old records of 500
        // and 2e20 both stay.
        var savegame = new FactorySavegame(new());
        var record = savegame.PrestigeSavegame;
        (record.BestPrestigeCurrencySavegame.Amount.Value, record.BestPrestigeNetworthSavegame.Amount.Value) = (bestGain, bestNetworth);
        // Starts with what the player held before this prestige, so the expected total proves that
        // the payout is added and does not replace the balance: 675 - 175 = 500.
        record.PrestigeCurrencySavegame.Amount.Value = currency - last;
        using var prestige = new PrestigeModel(savegame, Doubling, new(new([new(Level: 1, StretchGoal: 1e13)])));
        prestige.SetSkillBoostFactor(1.5);
        prestige.SetTrophyBoostFactor(1.25);
        var time = new DateTime(2026, 3, 1, 12, 0, 0);

        // Both boost factors are set by now, and the gain is refreshed before it is recorded.
        prestige.UpdateCurrentPrestigeGain(networth);
        prestige.RecordPrestige(networth, time);

        double[] amounts =
        [
            prestige.CurrentPrestigeGain.Value, prestige.CurrentBoostGain.Value, record.PrestigeCurrencySavegame.Amount.Value,
            record.LastPrestigeCurrencySavegame.Amount.Value, record.BestPrestigeCurrencySavegame.Amount.Value,
        ];
        Assert.Equal([gain, last - gain, currency, last, newBest], amounts.Select(amount => Math.Round(amount, 6)));
        Assert.Equal(
            (1, newBestNetworth, true, time),
            (record.LevelSavegame.Level.Value, record.BestPrestigeNetworthSavegame.Amount.Value, record.ShouldShowBanner.IsPurchased.Value,
                savegame.LastPrestigeTimeStamp.ExpirationTime.Value));
    }

    /// <summary>
    /// Answers only the question for the current scene; every method throws, so a controller that
    /// tried to change scenes would fail the test.
    /// </summary>
    private sealed class NoScenes : ISceneManagementService
    {
        public Scenes CurrentScene => Scenes.Game;

        public void UnloadInitScene() => throw new NotSupportedException();

        public void LoadLoadingScreenScene() => throw new NotSupportedException();

        public void UnloadLoadingScreenScene() => throw new NotSupportedException();

        public void LoadGameSceneAdditive() => throw new NotSupportedException();

        public void SwitchToGameScene(bool wasAdditiveSceneClosed) => throw new NotSupportedException();

        public void LoadFactory(Factory factoryToLoad, Action? beforeBuild = null) => throw new NotSupportedException();

        public void LoadPrestigeScene(Scenes from, BaseSavegame savegame, Factory factory) => throw new NotSupportedException();

        public void LoadMapScene(Scenes from, BaseSavegame savegame, Factory focusedFactory, MapAction mapAction) =>
            throw new NotSupportedException();

        public void LoadSkillTreeScene(Scenes from, BaseSavegame savegame, Factory factory, SkillTreeSceneAction sceneAction) =>
            throw new NotSupportedException();
    }
}
