/*
 * Lists the regular factories that can be played and maps event themes to their factories.
 */
using Tarnel.Game.EventFactories;

namespace Tarnel.Game.Production.Factories;

/// <summary>The playable factories, and the factory of each event theme.</summary>
public static class FactoryUtil
{
    /// <summary>
    /// FactorySeven is in the enum but not in this list, so code that goes through the list passes
    /// over it.
    /// </summary>
    public static IReadOnlyList<Factory> RegularFactories { get; } =
    [
        Factory.GeneralFactory,
        Factory.AutomotiveFactory,
        Factory.ToyFactory,
        Factory.SportFactory,
        Factory.MusicFactory,
        Factory.FurnitureFactory,
    ];

    /// <summary>
    /// A theme without an arm here throws, so a new event theme needs its own line.
    /// </summary>
    public static Factory GetFactoryFromEventThemeId(EventTheme theme) => theme switch
    {
        EventTheme.Food => Factory.FoodEventFactory,
        EventTheme.Space => Factory.SpaceEventFactory,
        EventTheme.Medieval => Factory.MedievalEventFactory,
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, null),
    };
}
