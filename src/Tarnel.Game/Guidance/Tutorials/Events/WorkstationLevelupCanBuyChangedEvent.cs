namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>Tells whether the next level of a workstation is affordable.</summary>
public sealed record WorkstationLevelupCanBuyChangedEvent(bool CanBuy, int Slot, int CurrentLevel);
