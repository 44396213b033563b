/*
 * Wraps a counter in the savegame: SetCount writes straight to the saved value, and Count follows
 * that value read-only, so there is no second copy to keep in step.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Counts;

/// <summary>A saved counter.</summary>
public sealed class CountModel : AbstractModel
{
    private readonly CountSavegame _savegame;

    public CountModel(CountSavegame savegame)
    {
        _savegame = savegame;
        Count = savegame.Count.ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<int> Count { get; }

    public void SetCount(int count) => _savegame.Count.Value = count;
}
