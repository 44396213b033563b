/*
 * Forms the root of the stored game state, with one record for each branch of PayloadSavegame.
 * Each section starts as a fresh record, so a new instance can be wrapped at once without null
 * checks. The sections are init-only: they can be supplied while the object is being created, and
 * later changes happen inside them. That keeps the live wrappers and the saved data on the same
 * objects.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Savegame.Records.Shop;
using Tarnel.Game.Savegame.Records.Skills;
using Tarnel.Game.Savegame.Records.SuperWorkers;

namespace Tarnel.Game.Savegame.Records;

/// <summary>The stored form of <see cref="PayloadSavegame"/>. The names are the file format, odd spellings included.</summary>
public sealed class PayloadSavegameData
{
    public SessionSavegameData SavegameSessionData { get; init; } = new();
    public AllTutorialsSavegameData AllTutorialsSavegameData { get; init; } = new();
    /// <summary>
    /// Backs both collections that FindFactorySavegame searches, the regular factories and the
    /// event factories.
    /// </summary>
    public AllFactoriesSavegameData AllFactoriesSavegameData { get; init; } = new();
    public SalesModifierListSavegameData GlobalSalesModifierListSavegameData { get; init; } = new();
    public CurrencySavegameData SuperCashSavegameData { get; init; } = new();
    public CurrencySavegameData EventTicketsCurrencySavegameData { get; init; } = new();
    public RegularRewardSavegameData RegularRewardSavegameData { get; init; } = new();
    /// <summary>
    /// Respelling this name would change the file format, and the value in existing saves would no
    /// longer match it.
    /// </summary>
    public OwnershipSavegameData BoughtAtLeastOneTrophySavgameData { get; init; } = new();
    public LevelSavegameData UpgradedAtLeastOneTrophySavegameData { get; init; } = new();
    public LimitedOfferSavegameData LimitedOfferSavegameData { get; init; } = new();
    public AllEventsSavegameData AllEventsSavegameData { get; init; } = new();
    public CheatSavegameData CheatSavegameData { get; init; } = new();
    public SkillTreeSavegameData SkillTreeSavegameData { get; init; } = new();
    public SuperWorkerFeatureSavegameData SuperWorkerFeatureSavegameData { get; init; } = new();
    public AllConsumableBoostsSavegameData AllConsumableBoostsSavegameData { get; init; } = new();
    public DailyRewardsSavegameData DailyRewardsSavegameData { get; init; } = new();
    public ConsumableBoostOffersSavegameData ConsumableBoostOffersSavegameData { get; init; } = new();
    public OwnershipSavegameData EventStarterPackageOwnershipSavegameData { get; init; } = new();
    public OwnershipSavegameData HasBoughtThunderChestOfferSavegameData { get; init; } = new();
    public OwnershipSavegameData HasBoughtEventBoostOfferOwnershipSavegameData { get; init; } = new();
    public AllEventFactoryTutorialsSavegameData AllEventFactoryTutorialsSavegameData { get; init; } = new();
    /// <summary>
    /// Like the sections above, it needs its initializer: without one, a fresh payload would hand
    /// null to the wrapper's constructor.
    /// </summary>
    public EventObjectivesSavegameData EventObjectivesSavegameData { get; init; } = new();
}
