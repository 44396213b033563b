/*
 * Builds a text key from a singular or plural prefix and a name for the resource. The name is the
 * enum member's own unless a switch arm replaces it, which is how SteelFactory4 and SteelMedieval
 * come to share ResourceSingularSteel.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Localization.Tables;

/// <summary>The keys of the resources' names. A resource that several factories or events make has one name for all of them.</summary>
public static class ResourceKeys
{
    /// <summary>
    /// The guarded arms hold for the singular only: SteeringWheel gives ResourceSingularWheel, but
    /// its plural falls to the last arm and gives ResourcePluralSteeringWheel. The names, Googles
    /// included, are lookup keys and have to match the text tables; renaming a member without an
    /// arm changes its key.
    /// </summary>
    public static string Of(Resource resource, bool plural) => Prefix(plural) + resource switch
    {
        Resource.SteeringWheel when !plural => "Wheel",
        Resource.FusionEngine when !plural => "Engine",
        Resource.Plastic2 => "Plastic",
        Resource.PlasticBrick => "BuildingBrick",
        Resource.SteelFactory4 => "Steel",
        Resource.Goggles => "Googles",
        Resource.EngineFactory4 => "Engine",
        Resource.RubberFactory1 => "Rubber",
        Resource.WoodFactory4 or Resource.WoodFactory5 or Resource.WoodFactory6 => "Wood",
        Resource.MetalFactory5 => "Metal",
        Resource.FabricFactory6 => "Fabric",
        Resource.ElectricDeviceFactory6 => "ElectricDevice",
        _ => resource.ToString(),
    };

    /// <summary>
    /// No arm here depends on the number: Candelabrum gives ResourceSingularCandlestick and
    /// ResourcePluralCandlestick.
    /// </summary>
    public static string Of(EventResource resource, bool plural) => Prefix(plural) + resource switch
    {
        EventResource.EventCircuit => "Circuit",
        EventResource.EventMetalPlate => "MetalPlate",
        EventResource.EventRocket => "Rocket",
        EventResource.EventSpaceShuttle => "SpaceShuttle",
        EventResource.EventSolarPanel => "SolarPanel",
        EventResource.SteelMedieval => "Steel",
        EventResource.HelmetMedieval => "Helmet",
        EventResource.WoodMedieval => "Wood",
        EventResource.MetalMedieval => "Metal",
        EventResource.Candelabrum => "Candlestick",
        _ => resource.ToString(),
    };

    private static string Prefix(bool plural) => plural ? "ResourcePlural" : "ResourceSingular";
}
