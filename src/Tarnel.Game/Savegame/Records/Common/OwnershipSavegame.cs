namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>A flag that something was bought, unlocked, shown or done.</summary>
public sealed class OwnershipSavegame(OwnershipSavegameData data)
{
    public ReactiveProperty<bool> IsPurchased { get; } = new(data.IsPurchased, value => data.IsPurchased = value);
}
