using Tarnel.Game.Production.Storages;

namespace Tarnel.Game.Production.Transporters;

/// <summary>How much one transporter of a kind carries.</summary>
public sealed class CapacityModel(ITransporterData data) : TransporterValueModel(data.GetCapacity)
{
    private const double RelativeRounding = 1e-12;

    public IReadOnlyReactiveProperty<double> Capacity => Current;

    /// <summary>Never negative, although the capacity can fall below the load when a boost is lost on the way.</summary>
    public double GetFreeSpace(double carried) => Math.Max(0, Current.Value - carried);

    /// <summary>
    /// Within a thousandth of the capacity, or within a trillionth of it: the cash of a late factory is so long a number that its
    /// sums never come closer than a thousandth, and a full transporter would walk on down the lane for crumbs.
    /// </summary>
    public bool IsFull(double carried) => GetFreeSpace(carried) < Math.Max(StorageModel.Negligible, Current.Value * RelativeRounding);
}
