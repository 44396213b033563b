using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Prestige.Gates;

/// <summary>Remembers, for the whole game, that the player has once owned a trophy and once upgraded one.</summary>
public sealed class TrophyGatesModel(OwnershipSavegame bought, LevelSavegame upgraded) : AbstractModel
{
    // The savegame keeps the second flag as a level.
    private const int UpgradedLevel = 2;

    public IObservable<bool> BoughtAtLeastOneTrophy => bought.IsPurchased;

    public IObservable<bool> UpgradeAtLeastOneTrophy => upgraded.Level.Select(level => level >= UpgradedLevel);

    public void MarkTrophyBought() => bought.IsPurchased.Value = true;

    public void MarkTrophyUpgraded() => upgraded.Level.Value = UpgradedLevel;
}
