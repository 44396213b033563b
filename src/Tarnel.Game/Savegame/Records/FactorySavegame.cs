/*
 * Gathers the saved state of one factory by building a wrapper over each nested record of
 * FactorySavegameData. Only Factory itself is a plain value kept here, with a callback that writes
 * it back; the rest is delegated to the wrapper of its area, such as recipes, market, prestige or
 * quests. The wrappers are built once, when this object is constructed, so the record has to be
 * fully loaded before it is passed in.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Savegame.Records.Prestige;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Savegame.Records.Skills;

namespace Tarnel.Game.Savegame.Records;

/// <summary>Everything that belongs to one factory, regular or event.</summary>
public sealed class FactorySavegame(FactorySavegameData data)
{
    /// <summary>
    /// Written back by callback because the value sits directly in this record, not in a nested
    /// one.
    /// </summary>
    public ReactiveProperty<Factory> Factory { get; } = new(data.Factory, value => data.Factory = value);
    public AllRecipeCategoriesSavegame AllRecipeCategoriesSavegame { get; } = new(data.AllRecipeCategoriesSavegameData);
    public AllRecipesSavegame AllRecipesSavegame { get; } = new(data.AllRecipesSavegameData);
    public WarehouseSavegame WarehouseSavegame { get; } = new(data.WarehouseSavegameData);
    public SlotsSavegame SlotsSavegame { get; } = new(data.SlotsSavegameData);
    public MarketSavegame MarketSavegame { get; } = new(data.MarketSavegameData);
    /// <summary>
    /// Cash, net worth and the skill points bought with cash share the CurrencySavegame type but
    /// sit on separate records, so a change to one leaves the others alone.
    /// </summary>
    public CurrencySavegame CashSavegame { get; } = new(data.CashSavegameData);
    public FactorySessionSavegame FactorySessionSavegame { get; } = new(data.FactorySessionSavegameData);
    public OwnershipSavegame OwnershipSavegame { get; } = new(data.OwnershipSavegameData);
    public FactoryIdleCashSavegame FactoryIdleCashSavegame { get; } = new(data.FactoryIdleCashSavegameData);
    public SalesModifierListSavegame FactorySalesModifierListSavegame { get; } = new(data.FactorySalesModifierListSavegameData);
    public AllTimedSkillsSavegame AllTimedSkillsSavegame { get; } = new(data.AllTimedSkillsSavegameData);
    public IdleCashCalculationSavegame IdleCashCalculationSavegame { get; } = new(data.IdleCashCalculationSavegameData);
    /// <summary>
    /// Present on every factory record, even though the name mentions one factory number.
    /// </summary>
    public BalancingChangeFixSavegame BalancingChangeFactory2Migrator12Savegame { get; } =
        new(data.BalancingChangeFactory2Migrator12SavegameData);
    public CurrencySavegame NetworthSavegame { get; } = new(data.NetworthSavegameData);
    public PrestigeSavegame PrestigeSavegame { get; } = new(data.PrestigeSavegameData);
    /// <summary>
    /// The same ownership type that marks purchases records a visit here, and a display in the next
    /// property.
    /// </summary>
    public OwnershipSavegame SkillTreeVisitedAtLeastOnceSavegame { get; } = new(data.SkillTreeVisitedAtLeastOnceSavegameData);
    public OwnershipSavegame StarterPackageFactoryUnlockedDisplayedSavegame { get; } =
        new(data.StarterPackageFactoryUnlockedDisplayedSavegameData);
    public AllTrophiesSavegame AllTrophiesSavegame { get; } = new(data.AllTrophiesSavegameData);
    public OwnershipSavegame StarterPackageOwnershipSavegame { get; } = new(data.StarterPackageOwnershipSavegameData);
    public TimedSavegame InstantCashOfferLastBoughtSavegame { get; } = new(data.InstantCashOfferLastBoughtTimedSavegameData);
    public OwnershipSavegame HasBoughtTrophyOfferSavegame { get; } = new(data.HasBoughtTrophyOfferData);
    public LevelSavegame LastShownTrophyOfferTierSavegame { get; } = new(data.LastShownTrophyOfferTierData);
    public TimedSavegame StarterPackageDisplayedLastTimeSavegame { get; } = new(data.StarterPackageDisplayedLastTimeSavegameData);
    public CurrencySavegame TotalSkillPointsBoughtWithCashSavegame { get; } = new(data.TotalSkillPointsBoughtWithCashSavegameData);
    public ProductionOutputSavegame IdleProductionOutputSavegame { get; } = new(data.IdleProductionOutputSavegameData);
    public TimedSavegame TrophyOfferExpirationTime { get; } = new(data.TrophyOfferExpirationTime);
    /// <summary>
    /// Despite the name this is a TimedSavegame, not a raw tick count; read it like the other
    /// times.
    /// </summary>
    public TimedSavegame TrophyOfferStartTimeInTicks { get; } = new(data.TrophyOfferStartTimeInTicks);
    public TimedSavegame LastPrestigeTimeStamp { get; } = new(data.LastPrestigeTimeStamp);
    /// <summary>
    /// The record's name differs from the property's: this one wraps
    /// ResearchTimeReduceSavegameData.
    /// </summary>
    public TimeReductionSavegame TimeReductionSavegame { get; } = new(data.ResearchTimeReduceSavegameData);
    public AllQuestsSavegame AllQuestsSavegame { get; } = new(data.AllQuestsSavegameData);
    public AllBarriersSavegame AllBarriersSavegame { get; } = new(data.AllBarriersSavegameData);
    public OwnershipSavegame HasBoughtBarrierTrophyOfferSavegame { get; } = new(data.HasBoughtBarrierTrophyOfferSavegameData);
    public ActiveBoostSavegame ActiveBoostSavegame { get; } = new(data.ActiveBoostSavegameData);

    /// <summary>
    /// DateTime.MinValue stands for no session yet, so any other start counts as opened; SessionEnd
    /// is not consulted. The value is read afresh on each call, so it turns true as soon as
    /// SessionStart is set.
    /// </summary>
    public bool WasOpened => FactorySessionSavegame.SessionStart.Value != DateTime.MinValue;
}
