/*
 * Builds the model that books big upgrade rewards, then the controller that works on it together
 * with the level, the multi level up choice and the super cash. The model comes first because the
 * controller and the returned bundle must share that one instance.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.BigUpgrades.Init;

/// <summary>Makes the reward bookkeeping of one levelled thing.</summary>
public sealed class BigUpgradeRewardFactory(SceneContext scene, BigUpgradeRewardImporter importer) : AbstractFactory(scene)
{
    public McBundle<BigUpgradeRewardModel, BigUpgradeRewardController> CreateBigUpgradeRewardBundle(
        Factory factory,
        LevelSavegame maxReachedLevel,
        LevelModel level,
        MultiLevelUpModel multiLevelUp,
        SuperCashController superCash)
    {
        var model = Own(new BigUpgradeRewardModel(factory, importer, maxReachedLevel));
        return new(model, Own(new BigUpgradeRewardController(model, level, multiLevelUp, superCash)));
    }
}
