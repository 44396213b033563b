namespace Tarnel.Game.Production.Transporters;

/// <summary>The steps of a transporter's trip. "Start" is the top of the column: the warehouse or the market.</summary>
public enum TransporterState
{
    Idle = 1,
    Walking = 2,
    LoadAtStart = 3,
    UnloadAtStart = 4,
    LoadAtWorkstation = 5,
    UnloadAtWorkstation = 6,
    Return = 7,
}
