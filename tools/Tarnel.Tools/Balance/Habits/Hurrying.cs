/*
 * Uses whatever timed help is ready: the two bells, the workers' abilities and, for an hourly
 * player in an event, a consumable boost. Each is checked in the game's state before its button is
 * tapped.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.Controllers;
using Tarnel.Game.Startup.Build;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Rings the bells and calls on the epic workers. An hourly player also keeps a boost running in an event.</summary>
public sealed class Hurrying(Hands hands, Chronicler chronicler, BalanceOptions options) : IHabit
{
    private FactoryBuildContext Built => hands.Game.Built;

    public void Practise()
    {
        Ring("RedBell", FactorySpecificSkill.WorkFaster, Built.WorkFasterSkill);
        Ring("YellowBell", FactorySpecificSkill.RaisePrices, Built.RaisePricesSkill);
        foreach (var station in Built.Workstations)
        {
            // A station for which no effect is found fails the pattern and is skipped. The
            // milestone is noted only if the tap succeeded.
            if (Built.Crew.Abilities.Controller.FindEffect(station.Savegame.SuperWorkerId.Value) is { IsActive: false, IsInCooldown: false }
                && hands.Tap($"Workstation{station.Slot}/Activate"))
            {
                chronicler.Note(Milestones.Ability);
            }
        }

        // An income factor of 1 or less means that no boost is raising income, so a second is not
        // spent on top.
        if (options.IsHourly && Built.Factory.IsEventFactory() && Built.ActiveBoost.Model.IncomeBoostFactor.Value <= 1
            && hands.Game.PayloadData.AllConsumableBoostsSavegameData.AllConsumableBoostItems.Find(item => item.Amount > 0) is { } boost)
        {
            hands.Errand("OpenConsumableBoostInventory", $"{boost.ConsumableBoostType}/Button");
        }
    }

    /// <summary>
    /// A locked bell, or one still cooling down, is left alone.
    /// </summary>
    private void Ring(string bell, FactorySpecificSkill skill, TimedSkillController controller)
    {
        if (Built.Skills[Built.Factory, skill].IsUnlocked && !controller.CooldownTimer.IsActive.Value)
        {
            hands.Tap($"{bell}/Activate");
        }
    }
}
