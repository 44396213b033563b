using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Gathers the factors of an absence from the live models and works out what it has earned.</summary>
public abstract class AbstractIdleController(IdleModel model, IdleIncomeSources sources) : AbstractController
{
    private readonly IdleCashCalculator _calculator = new();

    public IdleModel Model { get; } = model;

    public IdleIncomeSources Sources { get; } = sources;

    /// <summary>The moment up to which the unclaimed time is counted.</summary>
    protected abstract DateTime AbsenceEnd { get; }

    public void UpdateCashToCollect()
    {
        _calculator.UpdateCashCalculation(Sources.Income.IdleCashPerSecond.Value, CreateIdleFactorsDto());
        Model.SetSkillBoostFactor(Sources.VideoSkillFactor.Value);
        Model.SetEarnings(_calculator);
    }

    /// <summary>In seconds.</summary>
    protected abstract double GetTotalUnclaimedIdleCashTime();

    protected IdleFactorsDto CreateIdleFactorsDto()
    {
        var seconds = GetTotalUnclaimedIdleCashTime();
        var extras = Sources.SalesModifiers.GetSalesModifierForParameterEffectiveFactors(SalesModifierTypeOfSale.IdleCash);
        return new IdleFactorsDto(
            IdleSeconds: seconds,
            TrophyBoost: Extra(SalesModifierName.Trophy) + 1,
            PermanentSalesBoost: Extra(SalesModifierName.PermanentSalesBoost) + 1,
            PermanentIdleCashBoost: Extra(SalesModifierName.PermanentIdleCashBoost) + 1,
            EffectiveAdBoost: Sources.AdCampaign.SalesModifierModel.FactorWhenActive.Value - 1,
            SkillIncomeBoost: Extra(SalesModifierName.Skill) + 1,
            AdBoostedIdleTimePercentage: GetBoostedIdleTimePercentage(seconds, Sources.AdCampaign.TimedModel, double.PositiveInfinity),
            EffectiveConsumableBoost: Sources.Boost.Model.ActiveEffectiveBoostFactor,
            ConsumableBoostedIdleTimePercentage: GetBoostedIdleTimePercentage(seconds, Sources.Boost.Timer, Sources.Boost.Model.Duration),
            SocialBoost: Extra(SalesModifierName.Social));

        // A modifier missing from the list adds nothing, so that one lost from a table leaves the earnings to collect.
        double Extra(SalesModifierName name) => extras.GetValueOrDefault(name);
    }

    /// <summary>
    /// The share of the absence that lies within the given number of seconds before a timer's expiry. Counting every second up to
    /// the expiry would pay a boost started after the return, or while earlier time still waited unclaimed, for time it never ran.
    /// </summary>
    private double GetBoostedIdleTimePercentage(double idleTime, TimedModel timer, double duration)
    {
        // In seconds from the end of the absence, which runs from -idleTime to 0.
        var expiry = (timer.ExpirationTime.Value - AbsenceEnd).TotalSeconds;
        var boosted = Math.Min(0, expiry) - Math.Max(-idleTime, expiry - duration);
        return boosted > 0 ? boosted / idleTime : 0;
    }
}
