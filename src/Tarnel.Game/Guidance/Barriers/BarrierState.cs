namespace Tarnel.Game.Guidance.Barriers;

/// <summary>How far the opening of a barrier has come. It only ever rises, and is worked out anew at every build.</summary>
public enum BarrierState
{
    Unavailable = 0,
    WaitingForWorkstationUnlocked = 1,
    WaitingForQuests = 2,
    CanStartUnlock = 3,
    Unlocking = 4,
    CanUnlock = 5,
    Unlocked = 6,
}
