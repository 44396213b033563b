/*
 * Builds level models and controllers, and hands a level's model to the views that show it. The
 * level-up panel uses it for its big upgrade model, its top-level plate and the button that opens
 * it. Models and controllers made here are registered through Own, while the setup methods take a
 * view that already exists and return what SetupView gives back.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.BigUpgrades;
using Tarnel.Game.Production.Levels.Views;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Levels.Init;

/// <summary>Makes levels and the small views that show them.</summary>
public sealed class LevelFactory(SceneContext scene) : AbstractFactory(scene)
{
    public LevelModel CreateLevelModel(ICostData costs, IEntryCheckData entries, IBigUpgradeData bigUpgrades, LevelSavegame savegame) =>
        Own(new LevelModel(costs, entries, bigUpgrades, savegame));

    public LevelController CreateLevelController(
        LevelModel model,
        AbstractCurrencyModel currency,
        AbstractCurrencyController currencyController) =>
        Own(new LevelController(model, currency, currencyController, EventBus));

    /// <summary>
    /// Use this when both halves are needed: the controller works on the very model that the bundle
    /// returns.
    /// </summary>
    public McBundle<LevelModel, LevelController> CreateLevelMcBundle(
        ICostData costs,
        IEntryCheckData entries,
        IBigUpgradeData bigUpgrades,
        LevelSavegame savegame,
        AbstractCurrencyModel currency,
        AbstractCurrencyController currencyController)
    {
        var model = CreateLevelModel(costs, entries, bigUpgrades, savegame);
        return new(model, CreateLevelController(model, currency, currencyController));
    }

    public LevelView SetupLevelView(LevelView levelView, LevelModel model) => SetupView(levelView, view => view.LevelModel = model);

    public LevelupAvailableView SetupLevelupAvailableView(LevelupAvailableView swap, LevelModel model) =>
        SetupView(swap, view => view.LevelModel = model);

    /// <summary>
    /// The model may be null here, unlike in the other setups, and is passed on to the view as it
    /// is.
    /// </summary>
    public MaxLevelView SetupMaxLevelView(MaxLevelView swap, LevelModel? model) => SetupView(swap, view => view.LevelModel = model);

    public MultiLevelView SetupMultiLevelView(MultiLevelView button, LevelModel model, CashModel cash) =>
        SetupView(button, view => (view.LevelModel, view.CashModel) = (model, cash));

    /// <summary>
    /// Makes a new model on each call, even for the same data.
    /// </summary>
    public BigUpgradeModel CreateBigUpgradeModel(IBigUpgradeData data) => Own(new BigUpgradeModel(data));
}
