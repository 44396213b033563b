using Tarnel.Engine.Hosting;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Driving;

/// <summary>How a driven game starts.</summary>
public sealed record DriveOptions
{
    /// <summary>Null plays in a temporary folder.</summary>
    public string? DataFolder { get; init; }

    public DateTimeOffset Now { get; init; } = WindowlessHost.DefaultStart;

    public int Seed { get; init; } = 1;

    public Language? Language { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>The name of a prepared or played savegame to start from; see <see cref="PreparedSaves"/>.</summary>
    public string? Save { get; init; }

    /// <summary>Changes the savegame before the first start.</summary>
    public Action<SaveEditor>? Edit { get; init; }

    /// <summary>Runs before the first start: the place to expect errors, switch services off or put files in the data folder.</summary>
    public Action<GameDriver>? BeforeStart { get; init; }
}
