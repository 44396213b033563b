/*
 * Creates the models, controllers and views of cash storages. The argument of
 * CreateCashStorageModel decides about persistence: with a savegame record the cash lives in that
 * record, without one it lives in the model alone. Controller and view both work on the abstract
 * model, so either kind fits.
 */
using Tarnel.Game.Economy.CashStorages.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.CashStorages.Init;

/// <summary>Builds cash boxes and the loads of market transporters.</summary>
public sealed class CashStorageFactory(SceneContext scene, FactoryVisualsService looks, VisualsForAllFactoriesConfig visuals)
    : AbstractFactory(scene)
{
    public CashStorageSavedModel CreateCashStorageModel(CurrencySavegame savegame) => Own(new CashStorageSavedModel(savegame));

    public CashStorageUnsavedModel CreateCashStorageModel() => Own(new CashStorageUnsavedModel());

    public CashStorageController CreateCashStorageController(AbstractCashStorageModel model) => Own(new CashStorageController(model));

    public CashStorageView SetupCashStorageView(Node parent, AbstractCashStorageModel model, Factory factory, int slot) =>
        SetupView(CashStorageView.Template, view =>
        {
            view.SetParent(parent);
            (view.Model, view.Factory) = (model, factory);
            // The box depends on factory and slot, while coin and cash colour depend on the
            // factory alone.
            var tier = looks.GetFactoryVisualsConfig(factory).GetStorageTierForSlot(slot);
            view.Style(tier, visuals.GetFactoryCashIcon(factory), visuals.GetCashColor(factory));
        });
}
