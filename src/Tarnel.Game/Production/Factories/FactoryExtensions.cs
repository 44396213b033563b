namespace Tarnel.Game.Production.Factories;

/// <summary>Tells the regular factories from those of events.</summary>
public static class FactoryExtensions
{
    /// <summary>The factory, if the game has one of that number; any other throws, as one out of a faulty message must.</summary>
    public static Factory Known(this Factory factory) => Enum.IsDefined(factory)
        ? factory
        : throw new ArgumentOutOfRangeException(nameof(factory), factory, "The game has no such factory.");

    public static bool IsEventFactory(this Factory factory) => factory >= Factory.FoodEventFactory;

    public static bool IsHigherRegularFactoryThan(this Factory factory, Factory other) => !factory.IsEventFactory() && factory > other;
}
