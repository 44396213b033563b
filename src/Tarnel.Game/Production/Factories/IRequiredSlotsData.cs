namespace Tarnel.Game.Production.Factories;

/// <summary>How many slots of its condition factory must be filled before a factory can be bought.</summary>
public interface IRequiredSlotsData
{
    int GetRequiredSlots(int factory);
}
