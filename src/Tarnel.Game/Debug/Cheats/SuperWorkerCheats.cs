using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Hands out cards and chests, takes workers away again, and shortens the cooldowns of the epic ones.</summary>
public sealed class SuperWorkerCheats : AbstractCheats
{
    private const double EndInSeconds = 5;

    private readonly SuperWorkerCrew _crew;
    private readonly ISceneManagementService _scenes;

    public SuperWorkerCheats(
        DebugOptions options, SuperWorkerCrew crew, ChestCardsDistributionController chests, ISceneManagementService scenes)
    {
        (_crew, _scenes) = (crew, scenes);
        var all = crew.Workers.All;
        var chosen = all.Where(worker => worker.Id == options.SuperWorker.Value);

        On(options.AddCards, () => AddCards(chosen, options.CardAmount.Value));
        On(options.AddAllCards, () => AddCards(all, options.CardAmount.Value));
        On(options.UnlockAllSuperWorkers, () => AddCards(all, 1));
        On(options.ReduceCooldown, () => ReduceCooldowns(chosen));
        On(options.ReduceAllCooldowns, () => ReduceCooldowns(all));
        On(options.ResetCard, () => ResetCards(chosen));
        On(options.ResetAllCards, () => ResetCards(all));
        On(options.ResetAllCards, chests.ResetAllChestSeeds);
        On(options.AddSpecificCards, () => OpenChests(chests, options.ChestType.Value, options.ChestsAmount.Value));
    }

    private static void AddCards(IEnumerable<SuperWorkerBundle> workers, int amount)
    {
        foreach (var worker in workers)
        {
            worker.CardMcBundle.Controller.Earn(amount);
        }
    }

    /// <summary>
    /// Chests open in the factory, as bought ones do: from the map, the skill tree or the prestige screen the game goes back to it
    /// first, since their cards show on the factory's own panel, which would open unseen beneath the screen on top.
    /// </summary>
    private void OpenChests(ChestCardsDistributionController chests, ChestType type, int amount)
    {
        if (_scenes.CurrentScene != Scenes.Game)
        {
            _scenes.SwitchToGameScene(wasAdditiveSceneClosed: false);
        }

        for (var opened = 0; opened < amount; opened++)
        {
            chests.EnqueueChest(type);
        }
    }

    private void ReduceCooldowns(IEnumerable<SuperWorkerBundle> workers)
    {
        foreach (var worker in workers)
        {
            if (_crew.Abilities.Controller.FindEffect(worker.Id)?.Cooldown is { Model.IsActive.Value: true } cooldown)
            {
                cooldown.Controller.SetEndInSeconds(EndInSeconds);
            }
        }
    }

    private void ResetCards(IEnumerable<SuperWorkerBundle> workers)
    {
        foreach (var worker in workers)
        {
            _crew.Assignments.UnassignSuperWorker(worker.Id);
            worker.CardMcBundle.Model.UpdateAmount(0);
            worker.LevelMcBundle.Controller.Reset();
        }
    }
}
