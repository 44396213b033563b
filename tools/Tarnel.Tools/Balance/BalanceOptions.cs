using Tarnel.Engine.Hosting;

namespace Tarnel.Tools.Balance;

/// <summary>How often and for how long the player plays.</summary>
public sealed record BalanceOptions
{
    /// <summary>When the player first opens the game.</summary>
    public DateTimeOffset Start { get; init; } = WindowlessHost.DefaultStart;

    /// <summary>Seeds the game's chance, such as which trophy a prestige draws.</summary>
    public int Seed { get; init; } = 1;

    public bool IsHourly { get; init; }

    /// <summary>The player also does what a measurement of the pace leaves out: a video, a purchase, a coupon and a friend.</summary>
    public bool TriesEverything { get; init; }

    /// <summary>Null plays until the last milestone.</summary>
    public double? Days { get; init; }

    /// <summary>Null plays in a temporary folder.</summary>
    public string? DataFolder { get; init; }

    public bool IsVerbose { get; init; }
}
