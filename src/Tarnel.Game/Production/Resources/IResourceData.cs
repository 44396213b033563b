using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Production.Resources;

/// <summary>The resource table of all factories.</summary>
public interface IResourceData
{
    /// <summary>The resource's row, the same object every time it is asked for.</summary>
    ResourceObject GetResourceObject(Resource resource);

    double GetSellValue(Resource resource);

    double GetRealSellValueLabelAmount(Resource resource);

    bool GetIsAvailableInWarehouse(Resource resource);

    double GetCategoryCost(Resource resource);

    Factory GetFactory(Resource resource);

    /// <summary>The resources of a factory in ascending order. All event factories share one set.</summary>
    IReadOnlyList<Resource> GetResourcesOf(Factory factory);
}
