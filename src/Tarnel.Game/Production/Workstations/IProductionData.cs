namespace Tarnel.Game.Production.Workstations;

/// <summary>The level table of one workstation.</summary>
public interface IProductionData
{
    /// <summary>Recipe runs of a full cycle.</summary>
    double GetOutputBatchSize(int level);

    /// <summary>Seconds of a full cycle.</summary>
    double GetProductionTime(int level);
}
