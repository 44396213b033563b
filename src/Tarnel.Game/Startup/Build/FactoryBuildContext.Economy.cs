/*
 * Holds the currency, income and boost objects that build steps hand to one another. Most
 * properties start as null despite their type, and the compiler does not warn about it, so a step
 * may read one only after the step that sets it. The per-factory dictionaries start empty and are
 * filled in place, and the shortcuts without a setter look up the open factory in them at each
 * read. Changing the order in BuildPlan can therefore turn a working read into a null or a missing
 * key.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Boosts.Views;
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Views;
using Tarnel.Game.Economy.FactorySessions;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.FlyingParticles;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;
using Tarnel.Game.SuperWorkers.Effects;

namespace Tarnel.Game.Startup.Build;

// The currencies and all that multiplies income.
public sealed partial class FactoryBuildContext
{
    public FlyingParticlesController FlyingParticles { get; set; } = null!;

    public SuperCashModel SuperCashModel { get; set; } = null!;

    public SuperCashController SuperCashController { get; set; } = null!;

    public CurrencyBufferController SuperCashBuffer { get; set; } = null!;

    public CurrencyBufferController EventTicketsBuffer { get; set; } = null!;

    public McBundle<SkillPointModel, SkillPointController> SkillPoints { get; set; } = null!;

    public CurrencyBufferController SkillPointsBuffer { get; set; } = null!;

    /// <summary>
    /// Has no setter, so steps add to this one dictionary and a reference taken early also sees
    /// later entries. The same holds for the controllers and buffers below.
    /// </summary>
    public Dictionary<Factory, CashModel> CashModels { get; } = [];

    public Dictionary<Factory, CashController> CashControllers { get; } = [];

    public Dictionary<Factory, CurrencyBufferController> CashBuffers { get; } = [];

    /// <summary>
    /// Throws KeyNotFoundException until an entry for the open factory has been added, where the
    /// settable properties would give null. The two shortcuts below behave alike.
    /// </summary>
    public CashModel CashModel => CashModels[Factory];

    public CashController CashController => CashControllers[Factory];

    public CurrencyBufferController CashBuffer => CashBuffers[Factory];

    public SavedSalesModifiers SalesModifiers { get; set; } = null!;

    /// <summary>
    /// Assigned as a whole, unlike the cash dictionaries, so it is null and not empty beforehand.
    /// CheatWiring indexes it by the open factory, which must have an entry by the end of the
    /// build.
    /// </summary>
    public Dictionary<Factory, TemporarySalesModifierBundle> AdCampaigns { get; set; } = null!;

    /// <summary>Every multiplier of this factory's income, in the order that the explanations list them.</summary>
    public List<SalesModifierModel> SaleModifierModels { get; } = [];

    public SalesModifierCalculationController SalesModifierCalculation { get; set; } = null!;

    public FactorySessionModel FactorySession { get; set; } = null!;

    public IdleController Idle { get; set; } = null!;

    public IdleCashCollectedModel IdleCashCollected { get; set; } = null!;

    /// <summary>The live income of the factory, made with the shop, whose view is the first step to show it.</summary>
    public IdleCashCalculationModel Income { get; set; } = null!;

    /// <summary>
    /// Read by the super cash cheats, whereas the exchange and the recipe storefront take the
    /// calculation controller below.
    /// </summary>
    public SuperCashCalculationModel SuperCashRates { get; set; } = null!;

    public SuperCashCalculationController SuperCashCalculation { get; set; } = null!;

    /// <summary>
    /// Builds a new exchange at each read from what the properties hold at that moment. Super cash,
    /// its calculation and Income must be set before, or the exchange receives nulls; two reads
    /// give two separate objects.
    /// </summary>
    public SuperCashExchange SuperCashExchange =>
        new(SuperCashModel, SuperCashController, SuperCashCalculation, Income, SaleModifierModels);

    /// <summary>
    /// Handed to the boost cheats together with the controller of ActiveBoost, so both must be set
    /// before the feature cheats are wired.
    /// </summary>
    public ConsumableBoostInventory Boosts { get; set; } = null!;

    public ActiveConsumableBoostBundle ActiveBoost { get; set; } = null!;

    public McBundle<ProductionBottleneckModel, ProductionBottleneckController> Bottleneck { get; set; } = null!;

    public CurrencyView SuperCashView { get; set; } = null!;

    public CurrencyView CashView { get; set; } = null!;

    public PanelController IdleCashExplanation { get; set; } = null!;

    public PanelController SalesExplanation { get; set; } = null!;

    public CurrencyReceivedViewController CurrencyReceived { get; set; } = null!;

    public McBundle<ConsumableBoostReceivedModel, ConsumableBoostReceivedController> BoostReceived { get; set; } = null!;

    public ConsumableBoostInventoryViewBundle BoostInventory { get; set; } = null!;

    public IReadOnlyList<ConsumableBoostShopItemView> BoostShopItems { get; set; } = null!;

    public TutorialModel UseBoostTutorial { get; set; } = null!;

    public ConsumableBoostFactoryView BoostSocket { get; set; } = null!;

    public LightningEffectRenderer BoostLightning { get; set; } = null!;

    public OwnershipModel RebalanceClaimed { get; set; } = null!;

    /// <summary>The skill that lets one video extend the campaigns of all factories is at its highest level.</summary>
    public IReadOnlyReactiveProperty<bool> BoostsAllFactories { get; set; } = null!;

    /// <summary>What a skill multiplies the doubling of offline earnings by.</summary>
    public IReadOnlyReactiveProperty<double> IdleVideoSkillFactor { get; set; } = null!;
}
