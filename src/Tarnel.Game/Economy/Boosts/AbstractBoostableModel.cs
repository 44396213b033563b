/*
 * Combines a skill factor and a trophy factor into two observable totals, one a product and one a
 * sum. Each setter stores its factor and recalculates both totals, so they are current whichever
 * one is read.
 */
namespace Tarnel.Game.Economy.Boosts;

/// <summary>A value that skills and trophies raise. The subclass picks the total that it applies; neither falls below 1.</summary>
public abstract class AbstractBoostableModel : AbstractModel
{
    private readonly ReactiveProperty<double> _skillBoostFactor = new(1);
    private readonly ReactiveProperty<double> _trophyBoostFactor = new(1);
    private readonly ReactiveProperty<double> _totalMultiplicativeBoostFactor = new(1);
    private readonly ReactiveProperty<double> _totalAdditiveBoostFactor = new(1);

    public IReadOnlyReactiveProperty<double> TotalMultiplicativeBoostFactor => _totalMultiplicativeBoostFactor;

    public IReadOnlyReactiveProperty<double> TotalAdditiveBoostFactor => _totalAdditiveBoostFactor;

    public void SetSkillBoostFactor(double factor)
    {
        _skillBoostFactor.Value = factor;
        UpdateTotals();
    }

    public void SetTrophyBoostFactor(double factor)
    {
        _trophyBoostFactor.Value = factor;
        UpdateTotals();
    }

    private void UpdateTotals()
    {
        _totalMultiplicativeBoostFactor.Value = Math.Max(1, _skillBoostFactor.Value * _trophyBoostFactor.Value);
        // Each factor includes a base of 1, so one base is taken off the sum: 3 and 2 give 4 here,
        // against 6 for the product. Max lifts a result such as 0.5 to 1.
        _totalAdditiveBoostFactor.Value = Math.Max(1, _skillBoostFactor.Value + _trophyBoostFactor.Value - 1);
    }
}
