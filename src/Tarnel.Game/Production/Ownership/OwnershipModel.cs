/*
 * Exposes a saved flag read-only and writes it through SetIsPurchased.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Ownership;

/// <summary>A saved flag: something was bought, unlocked or seen.</summary>
public sealed class OwnershipModel : AbstractModel, IOwnershipModel
{
    private readonly OwnershipSavegame _savegame;

    public OwnershipModel(OwnershipSavegame savegame)
    {
        _savegame = savegame;
        IsPurchased = savegame.IsPurchased.ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsPurchased { get; }

    /// <summary>
    /// Writes the record, not the property; IsPurchased follows it and tells its subscribers.
    /// Passing false takes the ownership back.
    /// </summary>
    public void SetIsPurchased(bool isPurchased) => _savegame.IsPurchased.Value = isPurchased;
}
