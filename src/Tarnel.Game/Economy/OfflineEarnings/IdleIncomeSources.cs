using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.FactorySessions;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>All that decides what one factory earns while the player is away.</summary>
/// <param name="Session">The time that is still to be paid for.</param>
/// <param name="Income">The unboosted rate.</param>
/// <param name="SalesModifiers">The boosters and the trophy, skill and social modifiers.</param>
/// <param name="AdCampaign">Counts for the part of the absence in which it ran.</param>
/// <param name="Boost">Counts for the part of the absence in which it ran.</param>
/// <param name="VideoSkillFactor">What a skill multiplies the video's doubling by.</param>
public sealed record IdleIncomeSources(
    FactorySessionModel Session,
    IdleCashCalculationModel Income,
    SalesModifierCalculationController SalesModifiers,
    TemporarySalesModifierBundle AdCampaign,
    ActiveConsumableBoostBundle Boost,
    IReadOnlyReactiveProperty<double> VideoSkillFactor);
