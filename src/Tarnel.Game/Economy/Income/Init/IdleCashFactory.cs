/*
 * Assembles a factory's idle income from a model built on the savegame, a controller that works on
 * that model and the simulated factory, and a counter that shows the result. The model has to be
 * created first, because the other two take it as an argument, and both need the same instance for
 * the counter to follow the controller's work.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Economy.Income.Views;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Game.Economy.Income.Init;

/// <summary>Builds a factory's income and the simulation behind it.</summary>
public sealed class IdleCashFactory(
    SceneContext scene, IdleCashImporter importer, IResourceData resources, CurrencyFactory currencies, PanelHelperFactory panelHelper)
    : AbstractFactory(scene)
{
    public IdleCashCalculationModel CreateIdleCashCalculationModel(IdleCashCalculationSavegame savegame) =>
        Own(new IdleCashCalculationModel(savegame, importer));

    public IdleCashCalculationController CreateIdleCashCalculationController(IdleCashCalculationModel model, SimulatedFactory factory) =>
        Own(new IdleCashCalculationController(model, factory, resources, EventBus));

    public IdleCashCalculationView SetupIdleCashCalculationView(
        Node parent,
        IdleCashCalculationModel model,
        PanelController explanation,
        IReadOnlyList<SalesModifierModel> modifiers,
        Factory factory) =>
        SetupView(IdleCashCalculationView.Template, view =>
        {
            view.SetParent(parent);
            // The view subscribes to the model and to the modifiers in its Setup, so both must be
            // assigned by then; a list assigned later would not be listened to.
            view.IdleCashCalculationModel = model;
            view.SalesModifierModels = modifiers;
            currencies.StyleCounter(view.Counter, CurrencyViewType.IdleCash, factory, hasInfo: true);
            panelHelper.SetupOpenButton(view.Counter, explanation);
        });
}
