using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework;
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Gathers the factors of an absence from the live models and works out what it has earned.</summary>
public abstract class AbstractIdleController(IdleModel model, IdleIncomeSources sources, ITimeService time) : AbstractController
{
    private readonly IdleCashCalculator _calculator = new();

    public IdleModel Model { get; } = model;

    public IdleIncomeSources Sources { get; } = sources;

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
            AdBoostedIdleTimePercentage: GetBoostedIdleTimePercentage(seconds, Sources.AdCampaign.TimedModel.ExpirationTime.Value),
            EffectiveConsumableBoost: Sources.Boost.Model.ActiveEffectiveBoostFactor,
            ConsumableBoostedIdleTimePercentage: GetBoostedIdleTimePercentage(seconds, Sources.Boost.Timer.ExpirationTime.Value),
            SocialBoost: Extra(SalesModifierName.Social));

        double Extra(SalesModifierName name) => extras.GetValueOrDefault(name);
    }

    private double GetBoostedIdleTimePercentage(double idleTime, DateTime boostExpirationTime)
    {
        var secondsSinceExpiry = Math.Max(0, (time.ClientUtcNow - boostExpirationTime).TotalSeconds);
        return idleTime > 0 ? Math.Max(0, idleTime - secondsSinceExpiry) / idleTime : 0;
    }
}
