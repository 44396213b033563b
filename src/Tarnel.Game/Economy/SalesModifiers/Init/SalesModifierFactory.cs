/*
 * Turns saved records into working modifiers: each gets a model for its factor, a controller that
 * switches it, and the ownership or timer that the controller follows. Global records and those of
 * one factory are merged into dictionaries by name, while ad campaigns are built apart, keyed by
 * factory. The models can then be given to a calculation controller, and that to the panel that
 * explains it. The importer supplies factors, times and costs, all looked up by the number of the
 * modifier's name.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers.Views;
using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Shop.Prices.Init;

namespace Tarnel.Game.Economy.SalesModifiers.Init;

/// <summary>Builds the sales modifiers that the savegame holds.</summary>
public sealed class SalesModifierFactory(
    SceneContext scene,
    SalesModifierItemImporter importer,
    PurchaseFactory purchases,
    TimedFactory timers,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public SavedSalesModifiers CreateAllSalesModificationsForFactory(SalesModifierListSavegame global, SalesModifierListSavegame factory) =>
        new(CreateAllPermanentSalesModifications(global, factory), CreateAllTemporarySalesModifications(global, factory));

    /// <summary>
    /// ToDictionary throws on a repeated key, so a name may be saved globally or for the factory,
    /// but not in both lists.
    /// </summary>
    public Dictionary<SalesModifierName, PermanentSalesModifierBundle> CreateAllPermanentSalesModifications(
        SalesModifierListSavegame global, SalesModifierListSavegame factory) =>
        global.PermanentSalesModifiers.Concat(factory.PermanentSalesModifiers)
            .ToDictionary(saved => saved.SalesModifierName.Value, CreatePermanentSalesModification);

    /// <summary>
    /// The factory's ad campaign is left out because CreateAdCampaignSalesModifiersForAllFactories
    /// builds it; doing it here too would put two timers on one saved record. As with the permanent
    /// ones, a name found in both lists throws.
    /// </summary>
    public Dictionary<SalesModifierName, TemporarySalesModifierBundle> CreateAllTemporarySalesModifications(
        SalesModifierListSavegame global, SalesModifierListSavegame factory) =>
        global.TemporarySalesModifiers.Concat(factory.TemporarySalesModifiers.Where(saved => !IsAdCampaign(saved)))
            .ToDictionary(saved => saved.SalesModifierName.Value, CreateTemporarySalesModification);

    /// <summary>The campaigns of all factories exist side by side, because a skill lets one video extend them all.</summary>
    public Dictionary<Factory, TemporarySalesModifierBundle> CreateAdCampaignSalesModifiersForAllFactories(AllFactoriesSavegame savegame) =>
        savegame.AllFactories.Concat(savegame.AllEventFactories).ToDictionary(
            factory => factory.Factory.Value,
            factory =>
                CreateTemporarySalesModification(factory.FactorySalesModifierListSavegame.TemporarySalesModifiers.First(IsAdCampaign)));

    /// <summary>
    /// Takes the data as a parameter, so a modifier need not come from the importer's table. The
    /// base factor is read from that data by the number of the name.
    /// </summary>
    public SalesModifierModel CreateSalesModifierModel(ISalesModifierData data, SalesModifierName name) =>
        Own(new SalesModifierModel(data, name));

    /// <summary>
    /// The controller keeps this very list and multiplies the factors that apply: 2 and 1.5 make 3,
    /// and an empty list gives 1.
    /// </summary>
    public SalesModifierCalculationController CreateSalesModifierCalculationController(IReadOnlyList<SalesModifierModel> modifiers) =>
        Own(new SalesModifierCalculationController(modifiers));

    /// <summary>The panel that explains one kind of income.</summary>
    public PanelController SetupSalesModifierCalculationView(
        SalesModifierTypeOfSale type,
        Factory factory,
        SalesModifierCalculationController calculation,
        ActiveConsumableBoostModel boost,
        (IReadOnlyReactiveProperty<bool> IsActive, IReadOnlyReactiveProperty<double> Factor)? raisePrices = null)
    {
        var panel = panels.CreatePanel();
        // The view takes the calculation controller itself, not a finished figure; raisePrices may
        // be null and is handed on as it is.
        var explanation = SetupView(SalesModifierCalculationView.Template, view =>
            (view.TypeOfSale, view.Factory, view.Calculation, view.Boost, view.RaisePrices) =
            (type, factory, calculation, boost, raisePrices));
        panelHelper.SetupStandingPanel(explanation, panel);
        return panel;
    }

    /// <summary>
    /// Serves both sides of the split: it keeps campaigns out of the temporary modifiers and finds
    /// the one of each factory, where First throws if the savegame has none.
    /// </summary>
    private static bool IsAdCampaign(TemporarySalesModifierSavegame saved) => saved.SalesModifierName.Value == SalesModifierName.AdCampaign;

    private PermanentSalesModifierBundle CreatePermanentSalesModification(PermanentSalesModifierSavegame saved)
    {
        var name = saved.SalesModifierName.Value;
        // One ownership model goes to the purchase controller, the modifier controller and the
        // bundle, so a purchase made through the first changes the factor through the second.
        var ownership = Own(new OwnershipModel(saved.OwnershipSavegame));
        var model = CreateSalesModifierModel(importer, name);
        // The importer acts as cost data here and answers 0 for every identifier.
        var price = purchases.CreateConstantPriceModel(importer, (int)name);
        var controller = Own(new PermanentSalesModifierController(model, ownership, purchases.CreateIapPurchaseController(ownership)));
        return new(model, controller, price, ownership);
    }

    private TemporarySalesModifierBundle CreateTemporarySalesModification(TemporarySalesModifierSavegame saved)
    {
        var name = saved.SalesModifierName.Value;
        // The name's number picks the table row for the timer and, below, for the factor, so the
        // numbers of the enum have to agree with the table.
        var timedModel = timers.CreateTimedModel(saved.TimedSavegame, importer, (int)name);
        var timer = timers.CreateTimedController(timedModel);
        var model = CreateSalesModifierModel(importer, name);
        // The controller and the bundle share one timed model, so whoever reads the bundle sees
        // the time that drives the factor.
        return new(model, Own(new TemporarySalesModifierController(model, timedModel, timer)), timedModel);
    }
}
