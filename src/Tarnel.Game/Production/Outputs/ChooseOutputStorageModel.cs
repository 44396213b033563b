/*
 * Keeps the choice in the savegame and shows it through a read-only property that follows it. A
 * write through SetUsesSellOutput lands in the record and comes back to subscribers of
 * UseSellOutput, so there is no second copy to keep in step.
 */
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Outputs;

/// <summary>Whether a workstation sells its output or sends it down the column.</summary>
public sealed class ChooseOutputStorageModel : AbstractModel
{
    private readonly ChooseOutputStorageSavegame _savegame;

    public ChooseOutputStorageModel(ChooseOutputStorageSavegame savegame)
    {
        _savegame = savegame;
        UseSellOutput = savegame.UseSellOutput.ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> UseSellOutput { get; }

    public void SetUsesSellOutput(bool useSellOutput) => _savegame.UseSellOutput.Value = useSellOutput;
}
