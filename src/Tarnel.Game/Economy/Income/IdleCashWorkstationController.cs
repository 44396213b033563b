using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Economy.Income;

/// <summary>One workstation in the production simulation. All amounts are per minute.</summary>
public sealed class IdleCashWorkstationController(
    SimulatedWorkstation workstation,
    IReadOnlyDictionary<Resource, RecipeUpgradeModel> research,
    IResourceData resources,
    ProductionBottleneckController bottleneck)
{
    public int Slot => workstation.Slot;

    public Resource CurrentResource => Recipe.Output;

    public RecipeUpgradeLevel CurrentRecipeLevel => research[CurrentResource].RecipeUpgradeLevel.Value;

    /// <summary>Fires whenever something changes that this workstation's share of the income depends on.</summary>
    public IObservable<Unit> Changes => Observable.Merge(
        workstation.Level.Level.Skip(1).AsUnit(),
        workstation.Recipe.ActiveRecipe.Skip(1).AsUnit(),
        workstation.Output.UseSellOutput.Skip(1).AsUnit(),
        workstation.Production.BatchSize.Skip(1).AsUnit());

    private IRecipeObject Recipe => workstation.Recipe.ActiveRecipe.Value;

    private bool SellsOutput => workstation.Output.UseSellOutput.Value;

    private double RunsPerMinute =>
        workstation.Production.GetValueAtLevel(workstation.Level.Level.Value) * IdleCashCalculationModel.SecondsPerMinute;

    private double FullOutputPerMinute => Recipe.OutputAmount * RunsPerMinute;

    /// <summary>This workstation's share of what passes by, next to the workstations below that need the same.</summary>
    public Dictionary<Resource, double> GetResourcesToTransfer(IReadOnlyDictionary<Resource, double> available)
    {
        var taken = new Dictionary<Resource, double>();
        foreach (var (resource, perRun) in Recipe.Input)
        {
            // While a change of recipe is being passed up the column, the summed request may still lack our own.
            var request = Math.Max(perRun, workstation.Requests.GetAmount(resource).Value);
            var share = perRun / request * available.GetValueOrDefault(resource);
            bottleneck.AddMissingResourceForWorkstation(CurrentResource, resource, (perRun * RunsPerMinute) - share, SellsOutput, Slot);
            taken[resource] = share;
        }

        return taken;
    }

    public Dictionary<Resource, double> GetReimportedResourcesPerMinuteFromInputs(
        IReadOnlyDictionary<Resource, double> input, double availableCapacity)
    {
        if (SellsOutput)
        {
            return [];
        }

        var made = GetEfficiency(input) * FullOutputPerMinute;
        if (availableCapacity < made)
        {
            bottleneck.AddResourceNotFullyReimported(CurrentResource);
        }

        return new() { [CurrentResource] = Math.Min(made, availableCapacity) };
    }

    public double GetCashPerMinuteFromInputs(IReadOnlyDictionary<Resource, double> input) =>
        SellsOutput ? GetEfficiency(input) * GetCashFullEfficiencyPerMinute() : 0;

    private double GetCashFullEfficiencyPerMinute() =>
        research[CurrentResource].ProductionFactor.Value * resources.GetSellValue(CurrentResource) * FullOutputPerMinute;

    /// <summary>The share of its full speed that the scarcest input allows.</summary>
    private double GetEfficiency(IReadOnlyDictionary<Resource, double> input) =>
        Recipe.Input.Select(needed => input[needed.Key] / (needed.Value * RunsPerMinute)).Append(1).Min();
}
