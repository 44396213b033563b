/*
 * Gathers the super worker state: three collections wrapped from the record's lists, and the
 * chests' card order. Each collection starts in its list's order but is not tied to the list
 * afterwards, so a new item must go into both, as Saved.Add does.
 */
namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>The super workers with their cards and cooldowns, and the place reached in the chests' card order.</summary>
public sealed class SuperWorkerFeatureSavegame(SuperWorkerFeatureSavegameData data)
{
    public ReactiveCollection<SuperWorkerCardSavegame> SuperWorkerCardSavegames { get; } =
        Saved.List(data.SuperWorkerCardSavegameData, entry => new SuperWorkerCardSavegame(entry));

    public ReactiveCollection<SuperWorkerSavegame> AllSuperWorkers { get; } =
        Saved.List(data.AllSuperWorkers, entry => new SuperWorkerSavegame(entry));

    public ReactiveCollection<SuperWorkerCooldownSavegame> AllEpicSuperWorkerCooldowns { get; } =
        Saved.List(data.AllEpicSuperWorkerCooldowns, entry => new SuperWorkerCooldownSavegame(entry));

    public ChestCardsDistributionSavegame ChestCardsDistributionSavegame { get; } = new(data.ChestCardsDistributionSavegameData);
}
