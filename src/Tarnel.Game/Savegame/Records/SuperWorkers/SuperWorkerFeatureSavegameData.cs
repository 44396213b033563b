/*
 * Starts with no cards, workers or cooldowns and an empty chest order. The three lists are
 * separate, so each entry names the worker it belongs to.
 */
namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>The stored form of <see cref="SuperWorkerFeatureSavegame"/>.</summary>
public sealed class SuperWorkerFeatureSavegameData
{
    public List<SuperWorkerCardSavegameData> SuperWorkerCardSavegameData { get; init; } = [];
    public List<SuperWorkerSavegameData> AllSuperWorkers { get; init; } = [];
    public List<SuperWorkerCooldownSavegameData> AllEpicSuperWorkerCooldowns { get; init; } = [];
    public ChestCardsDistributionSavegameData ChestCardsDistributionSavegameData { get; init; } = new();
}
