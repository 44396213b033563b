namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>All that scales the earnings of one absence. "Effective" boosts and the social boost are the part above 1.</summary>
public readonly record struct IdleFactorsDto(
    double IdleSeconds,
    double TrophyBoost,
    double PermanentSalesBoost,
    double PermanentIdleCashBoost,
    double EffectiveAdBoost,
    double SkillIncomeBoost,
    double AdBoostedIdleTimePercentage,
    double EffectiveConsumableBoost,
    double ConsumableBoostedIdleTimePercentage,
    double SocialBoost);
