/*
 * Gives typed access to three tables: one row per factory, the prestige parameters and the
 * miscellaneous tuning values. Factory rows are found by the number of the Factory enum, tuning
 * values by a text key that has to match the table. Nothing is cached here, so each getter looks
 * its value up anew. The same instance serves as several data interfaces, which lets the factories
 * pass it wherever one of them is asked for.
 */
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Factories;

/// <summary>Reads the factory table and the tuning values that hold for the whole game.</summary>
public sealed class FactoryImporter(FactoryEntity factories, MiscPrestigeParamsEntity prestige, MiscEntity misc)
    : AbstractImporter, IFactoryData, IRequiredSlotsData, ICostData, ISuperCashCalculationData
{
    private const double FirstFactoryStartingCash = 10;

    /// <summary>
    /// The tables are checked as the importer is constructed, so a missing one shows up there and
    /// not at some later lookup.
    /// </summary>
    private readonly FactoryEntity _factories = factories.OrThrowIfMissing("_factoryEntity");
    private readonly MiscPrestigeParamsEntity _prestige = prestige.OrThrowIfMissing("_miscEntity");
    private readonly MiscEntity _misc = misc.OrThrowIfMissing("_miscEntity");

    public int GetRequiredSlots(int factory) => _factories[factory].RequiredSlot;

    public bool IsComingSoon(Factory factory) => _factories[(int)factory].IsComingSoon;

    public bool StartsUnlocked(Factory factory) => _factories[(int)factory].StartUnlocked;

    /// <summary>
    /// The table stores the number of the unlocking factory; the cast does not check that the enum
    /// defines it.
    /// </summary>
    public Factory GetConditionFactory(Factory factory) => (Factory)_factories[(int)factory].UnlocksFromFactory;

    /// <summary>
    /// The identifier is the factory's number, as FactorySaleFactory passes it when it makes the
    /// price.
    /// </summary>
    public double GetCost(int identifier) => _factories[identifier].Cost;

    /// <summary>
    /// The general factory and the event factories start with 10, and the other regular ones with
    /// the amount from the table.
    /// </summary>
    public double GetFactoryStartingCash(Factory factory) =>
        factory == Factory.GeneralFactory || factory.IsEventFactory() ? FirstFactoryStartingCash : _misc.ValueOf("FactoryStartingCash");

    public double GetPrestigeUnlockMinimumNetWorth() => _prestige.ValueOf("MinimumNetWorth");

    public double GetPrestigeUnlockCost() => _prestige.ValueOf("CostToBuyPrestigeFeature");

    public double GetSecondsRatio() => _misc.ValueOf("SecondsUniversalConverter");

    public double GetSuperCashRatio() => _misc.ValueOf("SuperCashUniversalConverter");

    public double GetMaxSuperCashCost() => _misc.ValueOf("MaxSuperCashCost");

    public double GetMinSuperCashCost() => _misc.ValueOf("MinSuperCashCost");

    /// <summary>
    /// The result is ten times the table's number, so an entry of 5 gives 50; keep that in mind
    /// when tuning it.
    /// </summary>
    public double GetAdCampaignUnlockIdleCash() => _misc.ValueOf("AdCampaignUnlockIdleCash") * 10;

    public double GetResearchSuperCashPower() => _misc.ValueOf("ResearchSuperCashPower");

    public double GetResearchSuperCashFactor() => _misc.ValueOf("ResearchSuperCashFactor");

    public double GetResearchSuperCashAdjustment() => _misc.ValueOf("ResearchSuperCashAdjustment");

    public double GetSkillTreeTutorialCashAmount() => _misc.ValueOf("SkillTreeTutorialCashAmount");

    public double GetSkillTreeUnlockCashAmount() => _misc.ValueOf("SkillTreeUnlockCashAmount");
}
