using Tarnel.Game.Framework;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.CashStorages.Init;

/// <summary>Builds cash boxes and the loads of market transporters.</summary>
public sealed class CashStorageFactory(SceneContext scene) : AbstractFactory(scene)
{
    public CashStorageSavedModel CreateCashStorageModel(CurrencySavegame savegame) => Own(new CashStorageSavedModel(savegame));

    public CashStorageUnsavedModel CreateCashStorageModel() => Own(new CashStorageUnsavedModel());

    public CashStorageController CreateCashStorageController(AbstractCashStorageModel model) => Own(new CashStorageController(model));
}
