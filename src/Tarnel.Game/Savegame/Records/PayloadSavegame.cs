/*
 * Builds the live tree of the game's state over one PayloadSavegameData. Each property wraps the
 * matching record inside it, so the whole top level is built together with this object. No plain
 * value is held here; changes are made inside the branches. The properties have no setters, so a
 * branch that other code holds on to remains the one in use. A new section needs both a record in
 * PayloadSavegameData and a wrapper here.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Savegame.Records.Shop;
using Tarnel.Game.Savegame.Records.Skills;
using Tarnel.Game.Savegame.Records.SuperWorkers;

namespace Tarnel.Game.Savegame.Records;

/// <summary>The whole state of the game.</summary>
public sealed class PayloadSavegame(PayloadSavegameData data)
{
    public SessionSavegame SavegameSession { get; } = new(data.SavegameSessionData);
    public AllTutorialsSavegame AllTutorialsSavegame { get; } = new(data.AllTutorialsSavegameData);
    /// <summary>
    /// FindFactorySavegame searches in here: a regular factory by its Factory value, an event
    /// factory simply as the first entry of AllEventFactories.
    /// </summary>
    public AllFactoriesSavegame AllFactoriesSavegame { get; } = new(data.AllFactoriesSavegameData);
    public SalesModifierListSavegame GlobalSalesModifierListSavegame { get; } = new(data.GlobalSalesModifierListSavegameData);
    /// <summary>
    /// This and the next property have the same type, so only the argument keeps the two balances
    /// apart; swapping them would still compile.
    /// </summary>
    public CurrencySavegame SuperCashSavegame { get; } = new(data.SuperCashSavegameData);
    public CurrencySavegame EventTicketsCurrencySavegame { get; } = new(data.EventTicketsCurrencySavegameData);
    public RegularRewardSavegame RegularRewardSavegame { get; } = new(data.RegularRewardSavegameData);
    public OwnershipSavegame BoughtAtLeastOneTrophySavgame { get; } = new(data.BoughtAtLeastOneTrophySavgameData);
    /// <summary>
    /// Backed by a level record, although the name reads like a yes-or-no mark.
    /// </summary>
    public LevelSavegame UpgradedAtLeastOneTrophySavegame { get; } = new(data.UpgradedAtLeastOneTrophySavegameData);
    public LimitedOfferSavegame LimitedOfferSavegame { get; } = new(data.LimitedOfferSavegameData);
    public AllEventsSavegame AllEventsSavegame { get; } = new(data.AllEventsSavegameData);
    public CheatSavegame CheatSavegame { get; } = new(data.CheatSavegameData);
    public SkillTreeSavegame SkillTreeSavegame { get; } = new(data.SkillTreeSavegameData);
    public SuperWorkerFeatureSavegame SuperWorkerFeatureSavegame { get; } = new(data.SuperWorkerFeatureSavegameData);
    public AllConsumableBoostsSavegame AllConsumableBoostsSavegame { get; } = new(data.AllConsumableBoostsSavegameData);
    public DailyRewardsSavegame DailyRewardsSavegame { get; } = new(data.DailyRewardsSavegameData);
    public ConsumableBoostOffersSavegame ConsumableBoostOffersSavegame { get; } = new(data.ConsumableBoostOffersSavegameData);
    public OwnershipSavegame EventStarterPackageOwnershipSavegame { get; } = new(data.EventStarterPackageOwnershipSavegameData);
    public OwnershipSavegame HasBoughtThunderChestOfferSavegame { get; } = new(data.HasBoughtThunderChestOfferSavegameData);
    public OwnershipSavegame HasBoughtEventBoostOfferOwnershipSavegame { get; } = new(data.HasBoughtEventBoostOfferOwnershipSavegameData);
    public AllEventFactoryTutorialsSavegame AllEventFactoryTutorialsSavegame { get; } = new(data.AllEventFactoryTutorialsSavegameData);
    public EventObjectivesSavegame EventObjectivesSavegame { get; } = new(data.EventObjectivesSavegameData);
}
