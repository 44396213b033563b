/*
 * Keeps a workstation's production boost in step with its worker, the worker's own factor and the
 * active recipe. It runs by subscription alone, from construction until it is disposed.
 */
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.SuperWorkers.Assignments;

/// <summary>Hands a workstation the factor of whoever works there, for the product that it makes.</summary>
public sealed class SuperWorkerProductionController : AbstractController
{
    /// <summary>
    /// Switch drops the previous worker's factors when the assignment changes, so a worker who has
    /// left can no longer alter the boost. With no worker found for the id, the factor is 1.0,
    /// which leaves production unscaled.
    /// </summary>
    public SuperWorkerProductionController(
        SuperWorkerBundleController workers,
        WorkstationSuperWorkerAssignmentModel assignment,
        ProductionModel production,
        ActiveRecipeModel recipe) =>
        assignment.AssignedSuperWorker
            .Select(id => workers.Find(id)?.Model is { } worker ? FactorsOf(worker, recipe) : Observable.Return(1.0))
            .Switch()
            .Subscribe(production.SetSuperWorkerBoostFactor)
            .AddTo(Disposer);

    /// <summary>
    /// The worker's factor serves only as a signal here; its value is ignored, and
    /// GetBoostFactorFor is asked again whenever the factor or the recipe changes.
    /// </summary>
    private static IObservable<double> FactorsOf(ISuperWorker worker, ActiveRecipeModel recipe) =>
        recipe.ActiveRecipe.CombineLatest(worker.ProductionBoostFactor, (active, _) => worker.GetBoostFactorFor(active.Output));
}
