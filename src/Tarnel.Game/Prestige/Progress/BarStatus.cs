namespace Tarnel.Game.Prestige.Progress;

/// <summary>How a prestige now would compare with the best so far: far below, near it, or at least as good.</summary>
public enum BarStatus
{
    Red = 1,
    Orange = 2,
    Yellow = 3,
}
