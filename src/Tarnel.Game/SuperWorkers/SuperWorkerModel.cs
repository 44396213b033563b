using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.SuperWorkers;

/// <summary>A common or rare worker, who is better at one product than at all others.</summary>
public sealed class SuperWorkerModel(SuperWorker worker, ISuperWorkerData data) : AbstractSuperWorkerModel(worker, data)
{
    public Resource AssociatedResource { get; } = data.GetAssociatedResource(worker);

    public double ResourceBoostFactor => Amplified(ProductionBoostFactor.Value);

    /// <summary>What the worker's own product adds to the production factor.</summary>
    public double ResourceBoostDiff => ExtraOver(ProductionBoostFactor.Value);

    public override double GetBoostFactorFor(Resource product) =>
        product == AssociatedResource ? ResourceBoostFactor : ProductionBoostFactor.Value;

    public double GetResourceBoostDiffAtLevel(int level) => ExtraOver(GetProductionBoostAtLevel(level));

    private double Amplified(double factor) => ((factor - 1) * Data.GetAssociatedResourceBoostFactor()) + 1;

    private double ExtraOver(double factor) => Math.Abs(Amplified(factor) - factor);
}
