/*
 * Keeps the first factory line running while it lacks managers: it taps the work of each post
 * without one, then spends on the first workstation's level or on a manager. It does nothing once
 * the workflow is automated.
 */
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Production.Managers;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Sends the staff off by hand, and saves up for their managers.</summary>
public sealed class WorkByHand(Hands hands) : IHabit
{
    public void Practise()
    {
        var (game, built) = (hands.Game, hands.Game.Built);
        if (built.ManagerPool.WorkflowAutomated.Value)
        {
            return;
        }

        var first = built.Workstations[0];
        (string Name, string Work, AbstractManagerModel Manager)[] posts =
        [
            ("Warehouse", "WarehouseTransporter1/Send", built.Warehouse.Manager),
            ("Workstation1", "Workstation1/Produce", first.Line.Manager),
            ("Market", "MarketTransporter1/Send", built.Market.Manager),
        ];
        // The order of the posts is also the order of hiring, as vacant[0] is the next to get a
        // manager. Reading it counts on at least one manager being inactive whenever the workflow
        // is not automated.
        var vacant = posts.Where(post => !post.Manager.ManagerActive.Value).ToList();
        vacant.ForEach(post => hands.Tap(post.Work));
        // Below the unlock level money goes only into the workstation. If the level can't be paid
        // yet, the player waits and no manager is considered.
        if (first.LevelModel.Level.Value < AbstractManagerTutorialController.UnlockLevel)
        {
            if (first.LevelModel.CanLevelUp(1, game.Cash))
            {
                hands.Errand("Workstation1/Level", "LevelUpPanel/Upgrade");
            }
        }
        else if (vacant[0].Manager.CanBuyManager.Value)
        {
            hands.Errand($"{vacant[0].Name}/Manager/Hire", "ManagerPanel/Hire");
        }
    }
}
