using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Factories;

/// <summary>Reads the factory table and the tuning values that hold for the whole game.</summary>
public sealed class FactoryImporter(FactoryEntity factories, MiscPrestigeParamsEntity prestige, MiscEntity misc)
    : AbstractImporter, IFactoryData, IRequiredSlotsData, ICostData, ISuperCashCalculationData
{
    private const double FirstFactoryStartingCash = 10;

    public int GetRequiredSlots(int factory) => factories[factory].RequiredSlot;

    public bool IsComingSoon(Factory factory) => factories[(int)factory].IsComingSoon;

    public bool StartsUnlocked(Factory factory) => factories[(int)factory].StartUnlocked;

    public Factory GetConditionFactory(Factory factory) => (Factory)factories[(int)factory].UnlocksFromFactory;

    public double GetCost(int identifier) => factories[identifier].Cost;

    public double GetFactoryStartingCash(Factory factory) =>
        factory == Factory.GeneralFactory || factory.IsEventFactory() ? FirstFactoryStartingCash : misc.ValueOf("FactoryStartingCash");

    public double GetPrestigeUnlockMinimumNetWorth() => prestige.ValueOf("MinimumNetWorth");

    public double GetPrestigeUnlockCost() => prestige.ValueOf("CostToBuyPrestigeFeature");

    public double GetSecondsRatio() => misc.ValueOf("SecondsUniversalConverter");

    public double GetSuperCashRatio() => misc.ValueOf("SuperCashUniversalConverter");

    public double GetMaxSuperCashCost() => misc.ValueOf("MaxSuperCashCost");

    public double GetMinSuperCashCost() => misc.ValueOf("MinSuperCashCost");

    public double GetAdCampaignUnlockIdleCash() => misc.ValueOf("AdCampaignUnlockIdleCash") * 10;

    public double GetResearchSuperCashPower() => misc.ValueOf("ResearchSuperCashPower");

    public double GetResearchSuperCashFactor() => misc.ValueOf("ResearchSuperCashFactor");

    public double GetResearchSuperCashAdjustment() => misc.ValueOf("ResearchSuperCashAdjustment");

    public double GetSkillTreeTutorialCashAmount() => misc.ValueOf("SkillTreeTutorialCashAmount");

    public double GetSkillTreeUnlockCashAmount() => misc.ValueOf("SkillTreeUnlockCashAmount");
}
