namespace Tarnel.Game.Production.Managers;

/// <summary>The price of the warehouse's or the market's manager.</summary>
public interface IManagerData
{
    double GetManagerCost();
}
