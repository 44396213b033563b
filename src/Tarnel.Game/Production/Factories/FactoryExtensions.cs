namespace Tarnel.Game.Production.Factories;

/// <summary>Tells the regular factories from those of events.</summary>
public static class FactoryExtensions
{
    public static bool IsEventFactory(this Factory factory) => factory >= Factory.FoodEventFactory;
}
