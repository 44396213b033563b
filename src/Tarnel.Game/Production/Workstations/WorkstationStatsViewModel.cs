/*
 * Holds the figures of one workstation for views to show. UpdateValues takes a recipe and two
 * speeds, in runs per second, and rewrites all the figures in one go. The reactive properties
 * change one by one on the way, so a reader that needs figures which belong together should wait
 * for Updated.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Production.Workstations;

/// <summary>What a workstation makes and uses per second, and what the chosen level-up would add.</summary>
public sealed class WorkstationStatsViewModel : AbstractModel
{
    private readonly IResourceData _resources;
    /// <summary>
    /// Owns the input amounts of the latest update, and is itself owned by the model's disposer, so
    /// they go with the model at the latest.
    /// </summary>
    private readonly Disposer _inputs;

    public WorkstationStatsViewModel(IResourceData resources, Resource activeRecipeOutput)
    {
        _resources = resources;
        _inputs = new Disposer().AddTo(Disposer);
        ResourceProduced = new ReactiveProperty<Resource>(activeRecipeOutput).AddTo(Disposer);
        Updated = new ReactiveCommand().AddTo(Disposer);
    }

    public ReactiveProperty<Resource> ResourceProduced { get; }

    public ReactiveProperty<double> AmountProducedPerSecond { get; } = new(0);

    /// <summary>The gain of the chosen level-up, not the total after it.</summary>
    public ReactiveProperty<double> AmountProducedPerSecondAfterLevelup { get; } = new(0);

    /// <summary>Before the research factor.</summary>
    public ReactiveProperty<double> CashProducedPerSecond { get; } = new(0);

    public IReadOnlyList<ResourceAmount> InputResourceAmounts { get; private set; } = [];

    /// <summary>
    /// Built from the same recipe inputs in the same order as InputResourceAmounts, so one index
    /// fits both lists.
    /// </summary>
    public IReadOnlyList<ResourceAmount> InputResourceAmountsNextLevelChange { get; private set; } = [];

    /// <summary>Runs once all the figures are in step again.</summary>
    public ReactiveCommand Updated { get; }

    public void UpdateValues(IRecipeObject recipe, double currentProductionSpeed, double productionSpeedAfterLevelup)
    {
        // With speeds of 2 and 3 and an output amount of 5, the workstation makes 10 per second
        // and would gain 5.
        var gain = productionSpeedAfterLevelup - currentProductionSpeed;
        ResourceProduced.Value = recipe.Output;
        AmountProducedPerSecond.Value = recipe.OutputAmount * currentProductionSpeed;
        AmountProducedPerSecondAfterLevelup.Value = recipe.OutputAmount * gain;
        // Reads the amount set two lines above, so it has to come after it.
        CashProducedPerSecond.Value = AmountProducedPerSecond.Value * _resources.GetSellValue(recipe.Output);
        // Must come before the new lists are built, as they register with the same disposer and
        // would be cleared along with the old ones.
        _inputs.Clear();
        InputResourceAmounts = InputsAt(recipe, currentProductionSpeed);
        InputResourceAmountsNextLevelChange = InputsAt(recipe, gain);
        // Comes last because the lists are plain properties that announce nothing themselves.
        Updated.Execute();
    }

    private List<ResourceAmount> InputsAt(IRecipeObject recipe, double speed) =>
        [.. recipe.Input.Select(input => new ResourceAmount(input.Key, input.Value * speed).AddTo(_inputs))];
}
