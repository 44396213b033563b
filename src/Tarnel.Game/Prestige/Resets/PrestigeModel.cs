/*
 * Turns a factory's net worth into the stars a prestige would pay, and keeps the results of
 * earlier ones in the savegame. PrestigeController pushes in the net worth, the eligibility and
 * the trophy's factor; views read the reactive properties. The gain from the curve and the part
 * added by boosts are kept apart, and only TotalPrestigeGain joins them. RecordPrestige pays that
 * total, so it has to run before the factory is reset.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Prestige.Progress;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Prestige;

namespace Tarnel.Game.Prestige.Resets;

/// <summary>What a prestige of one factory would pay right now, and what the earlier ones paid.</summary>
public sealed class PrestigeModel : AbstractBoostableModel
{
    private readonly FactorySavegame _savegame;
    private readonly PrestigeGainCurve _curve;
    private readonly StretchGoalsImporter _stretchGoals;
    private readonly ReactiveProperty<bool> _canPrestige = new(false);
    private readonly ReactiveProperty<double> _currentPrestigeGain = new(0);

    public PrestigeModel(FactorySavegame savegame, PrestigeGainCurve curve, StretchGoalsImporter stretchGoals)
    {
        (_savegame, _curve, _stretchGoals) = (savegame, curve, stretchGoals);
        // A factor of 1 means no boost, hence the subtraction: a gain of 200 with a factor of 1.5
        // gives 100 here and 300 in total. It is recomputed when either side changes.
        CurrentBoostGain = _currentPrestigeGain.CombineLatest(TotalAdditiveBoostFactor, (gain, factor) => gain * (factor - 1))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public Factory Factory => _savegame.Factory.Value;

    public IReadOnlyReactiveProperty<double> BestPrestigeNetworthAmount => Record.BestPrestigeNetworthSavegame.Amount;

    /// <summary>The highest gain of one prestige, without its boost.</summary>
    public IReadOnlyReactiveProperty<double> BestPrestigeCurrencyAmount => Record.BestPrestigeCurrencySavegame.Amount;

    /// <summary>
    /// Includes the boost, unlike the best amount, so it can be the higher of the two.
    /// </summary>
    public IReadOnlyReactiveProperty<double> LastPrestigeCurrencyAmount => Record.LastPrestigeCurrencySavegame.Amount;

    /// <summary>The player has not yet dismissed the news of the last prestige.</summary>
    public IReadOnlyReactiveProperty<bool> ShouldShowBanner => Record.ShouldShowBanner.IsPurchased;

    public IReadOnlyReactiveProperty<bool> CanPrestige => _canPrestige;

    public IReadOnlyReactiveProperty<double> CurrentPrestigeGain => _currentPrestigeGain;

    /// <summary>What skills and the trophy add to <see cref="CurrentPrestigeGain"/>.</summary>
    public IReadOnlyReactiveProperty<double> CurrentBoostGain { get; }

    public double TotalPrestigeGain => CurrentPrestigeGain.Value + CurrentBoostGain.Value;

    public double MinimumNetworth => _curve.MinimumNetworth;

    /// <summary>The gain to aim for.</summary>
    public double NextStretchGoal => _curve.GainAt(_stretchGoals.GetNextStretchGoal(BestPrestigeNetworthAmount.Value));

    /// <summary>
    /// Both sides are gains without boost, so skills and trophies do not bring the goal closer.
    /// </summary>
    public bool IsStretchGoalReached => CurrentPrestigeGain.Value >= NextStretchGoal;

    private PrestigeSavegame Record => _savegame.PrestigeSavegame;

    public double NetworthToCurrentPrestigeCurrency(double networth) => _curve.GainAt(networth);

    /// <summary>
    /// Below the curve's minimum this sets the gain to 0, and the boost part falls to 0 with it.
    /// </summary>
    public void UpdateCurrentPrestigeGain(double networth) => _currentPrestigeGain.Value = _curve.GainAt(networth);

    public void UpdateCanPrestige(bool canPrestige) => _canPrestige.Value = canPrestige;

    public void UpdateShouldShowBanner(bool shouldShow) => Record.ShouldShowBanner.IsPurchased.Value = shouldShow;

    /// <summary>Pays the current gain and enters it in the records.</summary>
    public void RecordPrestige(double networth, DateTime localTime)
    {
        // Holds the moment of the prestige itself, not a time in the future.
        _savegame.LastPrestigeTimeStamp.ExpirationTime.Value = localTime;
        Record.LevelSavegame.Level.Value++;
        // Added to the balance, so stars left over from earlier prestiges are kept.
        Record.PrestigeCurrencySavegame.Amount.Value += TotalPrestigeGain;
        // Compared without the boost, so that it stays comparable with NextStretchGoal, which
        // comes straight from the curve.
        Record.BestPrestigeCurrencySavegame.Amount.Value = Math.Max(BestPrestigeCurrencyAmount.Value, CurrentPrestigeGain.Value);
        Record.BestPrestigeNetworthSavegame.Amount.Value = Math.Max(BestPrestigeNetworthAmount.Value, networth);
        Record.LastPrestigeCurrencySavegame.Amount.Value = TotalPrestigeGain;
        UpdateShouldShowBanner(true);
    }
}
