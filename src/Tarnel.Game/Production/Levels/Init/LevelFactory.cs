using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Framework;
using Tarnel.Game.Production.BigUpgrades;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Levels.Init;

/// <summary>Makes levels and the small views that show them.</summary>
public sealed class LevelFactory(SceneContext scene) : AbstractFactory(scene)
{
    public LevelModel CreateLevelModel(ICostData costs, IEntryCheckData entries, IBigUpgradeData bigUpgrades, LevelSavegame savegame) =>
        Own(new LevelModel(costs, entries, bigUpgrades, savegame));

    public LevelController CreateLevelController(LevelModel model, AbstractCurrencyModel currency, AbstractCurrencyController currencyController) =>
        Own(new LevelController(model, currency, currencyController, EventBus));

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

    public BigUpgradeModel CreateBigUpgradeModel(IBigUpgradeData data) => Own(new BigUpgradeModel(data));
}
