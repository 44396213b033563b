using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.CashStorages;

/// <summary>A cash storage whose content survives a restart.</summary>
public sealed class CashStorageSavedModel(CurrencySavegame savegame) : AbstractCashStorageModel
{
    public override IReadOnlyReactiveProperty<double> Cash => savegame.Amount;

    public override void SetCash(double cash) => savegame.Amount.Value = cash;
}
