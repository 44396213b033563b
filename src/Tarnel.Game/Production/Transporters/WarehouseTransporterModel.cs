using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Production.Transporters;

/// <summary>A transporter that carries goods.</summary>
public sealed class WarehouseTransporterModel : TransporterModel
{
    /// <summary>What the current step hands over or takes on board.</summary>
    public IReadOnlyDictionary<Resource, double> LoadResources { get; set; } = new Dictionary<Resource, double>();
}
