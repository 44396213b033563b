/*
 * Turns factories and resources into localized names and places those names in sentences. A
 * resource goes through GetResourceKey, which picks a key, and then through Term, which gives the
 * text. Ordinary resources have a fixed key, but the event resources are numbered slots whose
 * meaning depends on ActiveFactory, so the same slot reads differently from one event to another.
 * The sentence methods choose the singular or the plural themselves and rely on this path.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using FactoryId = Tarnel.Game.Production.Factories.Factory;

namespace Tarnel.Game.Localization;

// The names of factories and resources, and the sentences around them.
public static partial class LocalizationService
{
    /// <summary>
    /// Inside this class the simple name Factory finds this method, so the enum's members are
    /// reached through the FactoryId alias. FactorySeven reads as "coming soon" instead of a name,
    /// and a value without an arm throws.
    /// </summary>
    public static string Factory(Factory factory) => Term(factory switch
    {
        FactoryId.GeneralFactory => LocaKeys.GeneralFactory,
        FactoryId.AutomotiveFactory => LocaKeys.TransportFactory,
        FactoryId.ToyFactory => LocaKeys.ToyFactory,
        FactoryId.SportFactory => LocaKeys.SportFactory,
        FactoryId.MusicFactory => LocaKeys.MusicFactory,
        FactoryId.FurnitureFactory => LocaKeys.FurnitureFactory,
        FactoryId.FactorySeven => LocaKeys.ComingSoon,
        FactoryId.FoodEventFactory => LocaKeys.FoodEventFactory,
        FactoryId.SpaceEventFactory => LocaKeys.SpaceEventFactory,
        FactoryId.MedievalEventFactory => LocaKeys.MedievalFactory,
        _ => throw new ArgumentOutOfRangeException("Factory name is not defined"),
    });

    public static string UnlockFactory(Factory factory) => Format(LocaKeys.UnlockFactory, Factory(factory));

    /// <summary>
    /// Returns a key, not text; ResourceSingular and ResourcePlural pass it to Term.
    /// </summary>
    public static string GetResourceKey(Resource resource, bool usePlural)
    {
        // Values below the event slots mean the same in every factory. IsDefined keeps numbers
        // that the enum does not name away from the direct lookup.
        if (resource < Resource.EF_Resource_01 && Enum.IsDefined(resource))
        {
            return ResourceKeys.Of(resource, usePlural);
        }

        // The slots have names just while an event factory is active. Undefined values get here
        // too, and ThemedResourceKey sorts those out by its range check.
        if (ActiveFactory.IsEventFactory())
        {
            return GetEventResourceName(resource, usePlural);
        }

        // An unknown resource is logged and shown under a stand-by name, so that a screen still
        // gets a text. The key is singular even if the plural was asked for.
        Log.Warning($"Unknown resource: {resource}");
        return LocaKeys.ResourceSingularFridge;
    }

    /// <summary>The key of one of the thirty resources of an event, which each theme names differently.</summary>
    public static string GetEventResourceName(Resource resource, bool usePlural) => ActiveFactory switch
    {
        FactoryId.FoodEventFactory => GetFoodEventFactoryResourceName(resource, usePlural),
        FactoryId.SpaceEventFactory => GetSpaceEventFactoryResourceName(resource, usePlural),
        FactoryId.MedievalEventFactory => GetMedievalEventFactoryResourceName(resource, usePlural),
        _ => throw new ArgumentOutOfRangeException(resource.ToString()),
    };

    /// <summary>
    /// Milk is where this theme starts in EventResource: EF_Resource_01 maps to it and
    /// EF_Resource_30 to the entry 29 places later. The methods for the other two themes differ
    /// just in their starting entry.
    /// </summary>
    public static string GetFoodEventFactoryResourceName(Resource resource, bool usePlural) =>
        ThemedResourceKey(EventResource.Milk, resource, usePlural);

    public static string GetSpaceEventFactoryResourceName(Resource resource, bool usePlural) =>
        ThemedResourceKey(EventResource.Nylon, resource, usePlural);

    public static string GetMedievalEventFactoryResourceName(Resource resource, bool usePlural) =>
        ThemedResourceKey(EventResource.Wool, resource, usePlural);

    public static string ResourceSingular(Resource resource) => Term(GetResourceKey(resource, false));

    public static string ResourcePlural(Resource resource) => Term(GetResourceKey(resource, true));

    /// <summary>
    /// The tolerance absorbs floating-point error around one: 1.0005 takes the singular, while 0,
    /// 0.5 and 2 take the plural.
    /// </summary>
    public static string ResourceByAmount(Resource resource, double amount) =>
        Math.Abs(amount - 1) < 0.001 ? ResourceSingular(resource) : ResourcePlural(resource);

    public static string AmountOfResource(double resourceAmount, Resource resource) =>
        Format(LocaKeys.AmountOfResource, Amount(resourceAmount, true), ResourceByAmount(resource, resourceAmount));

    public static string BuyRecipe(Resource outputResource) => Format(LocaKeys.BuyRecipe, ResourceSingular(outputResource));

    public static string ResearchInProgress(Resource outputResource) =>
        Format(LocaKeys.ResearchInProgress, ResourceSingular(outputResource));

    public static string RecipeUpgradeFinishedBannerText(Resource resource) =>
        Format(LocaKeys.RecipeUpgradeFinishedBannerText, ResourceSingular(resource));

    public static string AutomaticallySetupResource(Resource resource) =>
        Format(LocaKeys.AutomaticallySetupResource, ResourceSingular(resource));

    public static string BuyImportsToUnlockProduction(Resource importResource) =>
        Format(LocaKeys.BuyImportsToUnlockProduction, ResourcePlural(importResource));

    public static string InputMissingInstructions(Resource resource) => Format(LocaKeys.InputMissingInstructions, ResourcePlural(resource));

    public static string LockedProductLabel(Resource resource) => Format(LocaKeys.LockedProductLabel, ResourcePlural(resource));

    private static string ThemedResourceKey(EventResource firstOfTheme, Resource resource, bool usePlural)
    {
        if (resource is >= Resource.EF_Resource_01 and <= Resource.EF_Resource_30)
        {
            // The slot's distance from the first slot is added to the theme's first entry, so
            // EF_Resource_03 gives the entry two after it. This needs each theme's thirty entries
            // to stand together in EventResource, in slot order.
            return ResourceKeys.Of(firstOfTheme + (resource - Resource.EF_Resource_01), usePlural);
        }

        Log.Warning($"Unknown resource {resource}");
        return LocaKeys.ResourceSingularSnowBoard;
    }
}
