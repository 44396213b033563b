/*
 * Derives the factor in effect in two steps: the base factor and a skill's factor make the factor
 * when active, and the active flag then chooses between that and 1. The model does not watch its
 * data or its skills; owners push changes in through the Set and Update methods, and subscribers
 * follow the read-only properties. IsApplicableToType tells a calculation whether the factor
 * counts for a kind of income.
 */
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>One named multiplier of a factory's income.</summary>
public sealed class SalesModifierModel : AbstractModel
{
    /// <summary>
    /// Factors are multiplied together, so 1 leaves the income as it is.
    /// </summary>
    public const double InactiveFactor = 1;

    private readonly ISalesModifierData _data;
    private readonly ReactiveProperty<double> _currentTotalFactor = new(0);
    private readonly ReactiveProperty<double> _currentBaseFactor = new(0);
    private readonly ReactiveProperty<double> _factorWhenActive = new(0);
    private readonly ReactiveProperty<double> _maxDuration = new(0);
    private readonly ReactiveProperty<double> _timePerExtension = new(0);

    /// <summary>
    /// Required runs before SalesFactor is read, so missing data is caught by its check and not by
    /// a failed call on null.
    /// </summary>
    public SalesModifierModel(ISalesModifierData data, SalesModifierName name)
        : this(data, name, Required(data).SalesFactor((int)name))
    {
    }

    /// <summary>A modifier whose data is not keyed by its name, such as the trophies' levels, and whose owner sets its factor.</summary>
    public SalesModifierModel(ISalesModifierData data, SalesModifierName name, double baseFactor)
    {
        // The data and the name have to be set before Init, which looks the durations up with
        // both.
        _data = data;
        ModifierName = name;
        Init(baseFactor);
    }

    /// <summary>How a skill's factor joins the modifier's own.</summary>
    public enum BoostType
    {
        Additive = 0,
        Multiplicative = 1,
    }

    public SalesModifierName ModifierName { get; }

    public string Name => LocalizationService.GetSalesModifierName(ModifierName);

    public SalesModifierCategory Category => _data.Category(Identifier);

    public SalesModifierTypeOfSale TypeOfSale => _data.TypeOfSale(Identifier);

    /// <summary>The factor now in effect: 1 while the modifier is not active.</summary>
    public IReadOnlyReactiveProperty<double> CurrentTotalFactor => _currentTotalFactor;

    public IReadOnlyReactiveProperty<double> FactorWhenActive => _factorWhenActive;

    public IReadOnlyReactiveProperty<double> MaxDuration => _maxDuration;

    public IReadOnlyReactiveProperty<double> TimePerExtension => _timePerExtension;

    private int Identifier => (int)ModifierName;

    /// <summary>A modifier that changes nothing.</summary>
    public static SalesModifierModel Zero(SalesModifierName name) => new(new EmptySalesModifierData(), name);

    /// <summary>
    /// Resets as well as initializes: on an active modifier it puts the total back to 1 and drops
    /// skill boosts until the owner updates them again.
    /// </summary>
    public void Init(double baseFactor)
    {
        SetCurrentBaseFactor(baseFactor);
        UpdateTotalFactorWithSkillBoost(false, 0, BoostType.Additive);
        UpdateMaxDurationWithSkillBoost(1);
        UpdateTimePerExtensionWithSkillBoost(1);
    }

    /// <summary>
    /// Changes the base alone; the two factors derived from it stay as they were until
    /// UpdateTotalFactorWithSkillBoost runs.
    /// </summary>
    public void SetCurrentBaseFactor(double factor) => _currentBaseFactor.Value = factor;

    public void SetFactorWhenActive(double factor) => _factorWhenActive.Value = factor;

    public void SetCurrentTotalFactor(double factor) => _currentTotalFactor.Value = factor;

    public void UpdateTotalFactorWithSkillBoost(bool isSalesModifierActive, double skillFactor, BoostType boostType)
    {
        // Comes first because the next line reads the new value. The factor when active is kept up
        // to date even while the modifier is off, so it can be shown beforehand.
        SetFactorWhenActive(GetFactorWhenActive(skillFactor, boostType));
        SetCurrentTotalFactor(isSalesModifierActive ? _factorWhenActive.Value : InactiveFactor);
    }

    /// <summary>
    /// Computes without storing. With a base of 2, a skill factor of 0.5 gives 2.5 when additive
    /// and 1 when multiplicative, so no skill means 0 for the first and 1 for the second.
    /// </summary>
    public double GetFactorWhenActive(double skillFactor, BoostType boostType) => boostType switch
    {
        BoostType.Additive => _currentBaseFactor.Value + skillFactor,
        BoostType.Multiplicative => _currentBaseFactor.Value * skillFactor,
        _ => throw new NotImplementedException($"Boost type {boostType}"),
    };

    /// <summary>
    /// Starts from the data each time, not from the current value, so repeated calls do not pile
    /// up: 8 with a factor of 1.5 is 12 however often it is set.
    /// </summary>
    public void UpdateMaxDurationWithSkillBoost(double factor) => _maxDuration.Value = _data.MaxDuration(Identifier) * factor;

    public void UpdateTimePerExtensionWithSkillBoost(double factor) =>
        _timePerExtension.Value = _data.TimePerExtension(Identifier) * factor;

    private static ISalesModifierData Required(ISalesModifierData? data)
    {
        data.ThrowIfNull("iSalesModifierData");
        return data;
    }

    /// <summary>
    /// A request names one kind of income, so the combined type is refused as a question but
    /// allowed as a modifier's own type, where it matches both. A Sales modifier applies to Sales
    /// and not to IdleCash.
    /// </summary>
    public bool IsApplicableToType(SalesModifierTypeOfSale requested)
    {
        if (requested == SalesModifierTypeOfSale.IdleCashAndSales)
        {
            throw new ArgumentException("Cannot apply modifier to request type IdleCashAndSales");
        }

        return TypeOfSale switch
        {
            SalesModifierTypeOfSale.IdleCashAndSales => true,
            SalesModifierTypeOfSale.IdleCash or SalesModifierTypeOfSale.Sales => TypeOfSale == requested,
            _ => throw new InvalidOperationException("Uknown SalesModifierType"),
        };
    }
}
