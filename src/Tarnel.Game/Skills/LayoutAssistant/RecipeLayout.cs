using Tarnel.Game.Production.Resources;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Game.Skills.LayoutAssistant;

/// <summary>Shares a factory's slots among the resources of a product's chain, in proportion to how much of each it needs.</summary>
public static class RecipeLayout
{
    /// <summary>What each slot should make, from the top: raw parts first and the product last. Null if the chain does not fit.</summary>
    /// <param name="required">The crafts of each resource that one craft of the product takes, itself included.</param>
    /// <param name="batchSizes">What each slot puts out in one cycle, from the top.</param>
    public static Resource[]? Plan(IReadOnlyDictionary<Resource, double> required, IReadOnlyList<double> batchSizes)
    {
        if (required.Count == 0 || required.Count > batchSizes.Count)
        {
            return null;
        }

        var plan = new Resource[batchSizes.Count];
        var remaining = new Queue<Resource>(required.Keys.OrderDescending());
        var free = plan.Length;
        while (remaining.Count > 1)
        {
            var target = required[remaining.Peek()] / remaining.Sum(resource => required[resource]) * batchSizes.Take(free).Sum();
            var next = remaining.Dequeue();

            // One slot in any case; more while its share covers a whole batch and every other resource can still get one.
            do
            {
                plan[--free] = next;
                target -= batchSizes[free];
            }
            while (free > remaining.Count && target >= batchSizes[free - 1]);
        }

        Array.Fill(plan, remaining.Single(), 0, free);
        return plan;
    }
}
