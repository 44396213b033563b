/*
 * Compares each workstation's job with the floor plan and changes those that differ. Many changes
 * go to the production assistant first, where it is unlocked, and whatever still differs is then
 * set by hand, station by station.
 */
using Tarnel.Game.Production.Workstations;
using Tarnel.Tools.Balance.Planning;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Sets the workstations to the <see cref="FloorPlan"/>, with the production assistant where the factory has one.</summary>
public sealed class Arranging(Hands hands) : IHabit
{
    public void Practise()
    {
        var built = hands.Game.Built;
        var plan = new FloorPlan(hands.Game);
        if (plan.IsMet)
        {
            return;
        }

        var changes = built.Workstations.Zip(plan.Jobs).Count(pair => FloorPlan.JobOf(pair.First) != pair.Second);
        // With one quest slot, four changes call the assistant and three are made by hand. It is
        // told only the main product.
        if (built.LayoutAssistantSkill.IsUnlocked && changes > 2 + plan.QuestSlots)
        {
            hands.Errand(
                "ProductionAssistant/Activate", $"RecipeLayoutSkillParent/{plan.MainProduct}/Select", "RecipeLayoutSkillParent/Setup");
            hands.Game.Wait(1);
        }

        if (!plan.IsMet)
        {
            foreach (var (station, job) in built.Workstations.Zip(plan.Jobs))
            {
                Assign(station, job);
            }
        }
    }

    private void Assign(Workstation station, Job job)
    {
        if (FloorPlan.JobOf(station).Product != job.Product)
        {
            hands.Errand($"Workstation{station.Slot}/Recipe", $"ChooseRecipe/{job.Product}/Choose");
        }

        // The job is read again here, after any change of recipe.
        if (FloorPlan.JobOf(station).Sells != job.Sells)
        {
            hands.Errand($"Workstation{station.Slot}/{(job.Sells ? "Sell" : "Reimport")}");
        }
    }
}
