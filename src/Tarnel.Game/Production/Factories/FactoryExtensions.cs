namespace Tarnel.Game.Production.Factories;

/// <summary>Tells the regular factories from those of events.</summary>
public static class FactoryExtensions
{
    public static bool IsEventFactory(this Factory factory) => factory >= Factory.FoodEventFactory;

    public static bool IsHigherRegularFactoryThan(this Factory factory, Factory other) => !factory.IsEventFactory() && factory > other;
}
