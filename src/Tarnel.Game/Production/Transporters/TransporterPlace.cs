namespace Tarnel.Game.Production.Transporters;

/// <summary>A transporter's place in the crew that its building had when it was made.</summary>
public readonly record struct TransporterPlace(int Index, int NumberOfTransporters)
{
    /// <summary>Where it starts when the crew sets off at once, so that they do not walk in a clump.</summary>
    public int GetSpreadOutSlotPosition(int numberOfSlots) => numberOfSlots * Index / NumberOfTransporters;
}
