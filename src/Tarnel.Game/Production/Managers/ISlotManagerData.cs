namespace Tarnel.Game.Production.Managers;

/// <summary>The price of a workstation's manager.</summary>
public interface ISlotManagerData
{
    double GetManagerCost(int slot);
}
