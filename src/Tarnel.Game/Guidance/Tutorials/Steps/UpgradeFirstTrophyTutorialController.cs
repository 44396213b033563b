/*
 * Starts with the first trophy bought and finishes with the first one upgraded; in between, the
 * flags of the separate trophies are folded into single streams that decide when the player is
 * expected to act.
 */
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Points the way to the first upgrade of a trophy.</summary>
public sealed class UpgradeFirstTrophyTutorialController : AbstractTutorialController
{
    public UpgradeFirstTrophyTutorialController(
        TutorialBaseModel model,
        IEventBus eventBus,
        IObservable<bool> boughtAtLeastOneTrophy,
        IObservable<bool> upgradedAtLeastOneTrophy,
        IEnumerable<LevelModel> trophyLevels,
        IEnumerable<OwnershipModel> trophyOwnerships)
        : base(model, eventBus)
    {
        var canUpgrade = Any(trophyLevels.Select(level => level.LevelupAvailable));
        var ownsOne = Any(trophyOwnerships.Select(ownership => ownership.IsPurchased));
        StartOn(boughtAtLeastOneTrophy.Where(hasBought => hasBought));
        ExpectActionWhile(canUpgrade.CombineLatest(ownsOne, (can, owns) => can && owns));
        FinishOn(upgradedAtLeastOneTrophy.Where(hasUpgraded => hasUpgraded));
    }

    /// <summary>
    /// Takes the latest value of each flag and yields true while at least one is true: false, true,
    /// false gives true. Nothing comes out until each flag has emitted once.
    /// </summary>
    private static IObservable<bool> Any(IEnumerable<IObservable<bool>> flags) => flags.CombineLatest(values => values.Contains(true));
}
