/*
 * Holds a factory's saved state as a tree of nested records, one per area, which FactorySavegame
 * wraps one by one. Every nested record starts as a new instance, so a factory created from
 * scratch has something to wrap, and a property that loading leaves untouched keeps a usable
 * default. There is no logic here: changes arrive through the wrappers, which are given these same
 * instances.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Savegame.Records.Prestige;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Savegame.Records.Skills;

namespace Tarnel.Game.Savegame.Records;

/// <summary>The stored form of <see cref="FactorySavegame"/>. The names are the file format, odd spellings included.</summary>
public sealed class FactorySavegameData
{
    /// <summary>
    /// The one property with a normal setter, as FactorySavegame assigns a new value here; the
    /// records below are changed from within.
    /// </summary>
    public Factory Factory { get; set; }
    public AllRecipeCategoriesSavegameData AllRecipeCategoriesSavegameData { get; init; } = new();
    public AllRecipesSavegameData AllRecipesSavegameData { get; init; } = new();
    public WarehouseSavegameData WarehouseSavegameData { get; init; } = new();
    public SlotsSavegameData SlotsSavegameData { get; init; } = new();
    public MarketSavegameData MarketSavegameData { get; init; } = new();
    public CurrencySavegameData CashSavegameData { get; init; } = new();
    public FactorySessionSavegameData FactorySessionSavegameData { get; init; } = new();
    public OwnershipSavegameData OwnershipSavegameData { get; init; } = new();
    public FactoryIdleCashSavegameData FactoryIdleCashSavegameData { get; init; } = new();
    public SalesModifierListSavegameData FactorySalesModifierListSavegameData { get; init; } = new();
    public AllTimedSkillsSavegameData AllTimedSkillsSavegameData { get; init; } = new();
    public IdleCashCalculationSavegameData IdleCashCalculationSavegameData { get; init; } = new();
    public BalancingChangeFixSavegameData BalancingChangeFactory2Migrator12SavegameData { get; init; } = new();
    public CurrencySavegameData NetworthSavegameData { get; init; } = new();
    public PrestigeSavegameData PrestigeSavegameData { get; init; } = new();
    public OwnershipSavegameData SkillTreeVisitedAtLeastOnceSavegameData { get; init; } = new();
    public OwnershipSavegameData StarterPackageFactoryUnlockedDisplayedSavegameData { get; init; } = new();
    public AllTrophiesSavegameData AllTrophiesSavegameData { get; init; } = new();
    public OwnershipSavegameData StarterPackageOwnershipSavegameData { get; init; } = new();
    /// <summary>
    /// Has Timed in its name where the wrapper's property, InstantCashOfferLastBoughtSavegame, has
    /// not.
    /// </summary>
    public TimedSavegameData InstantCashOfferLastBoughtTimedSavegameData { get; init; } = new();
    /// <summary>
    /// This entry and LastShownTrophyOfferTierData lack the usual SavegameData ending; renaming
    /// either to match would change the stored name.
    /// </summary>
    public OwnershipSavegameData HasBoughtTrophyOfferData { get; init; } = new();
    public LevelSavegameData LastShownTrophyOfferTierData { get; init; } = new();
    public TimedSavegameData StarterPackageDisplayedLastTimeSavegameData { get; init; } = new();
    public CurrencySavegameData TotalSkillPointsBoughtWithCashSavegameData { get; init; } = new();
    public ProductionOutputSavegameData IdleProductionOutputSavegameData { get; init; } = new();
    public TimedSavegameData TrophyOfferExpirationTime { get; init; } = new();
    /// <summary>
    /// Holds a time record, although the name suggests a bare tick count.
    /// </summary>
    public TimedSavegameData TrophyOfferStartTimeInTicks { get; init; } = new();
    public TimedSavegameData LastPrestigeTimeStamp { get; init; } = new();
    /// <summary>
    /// Wrapped as TimeReductionSavegame; the property name differs from both the type and the
    /// wrapper, so searching for one will not find the other.
    /// </summary>
    public TimeReductionSavegameData ResearchTimeReduceSavegameData { get; init; } = new();
    public AllQuestsSavegameData AllQuestsSavegameData { get; init; } = new();
    public AllBarriersSavegameData AllBarriersSavegameData { get; init; } = new();
    public OwnershipSavegameData HasBoughtBarrierTrophyOfferSavegameData { get; init; } = new();
    public ActiveBoostSavegameData ActiveBoostSavegameData { get; init; } = new();
}
