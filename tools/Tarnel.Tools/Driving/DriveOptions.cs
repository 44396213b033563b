using Tarnel.Engine.Hosting;
using Tarnel.Platform;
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

    /// <summary>
    /// For <see cref="BeforeStart"/>: gives the game a community page, as a released build has, so that its visit can pay. Settings
    /// that the data folder has already are kept.
    /// </summary>
    public static void WithCommunityPage(GameDriver game)
    {
        var settings = Path.Combine(game.Host.DataFolder, ServiceSettings.FileName);
        if (!File.Exists(settings))
        {
            File.WriteAllText(settings, $$"""{ "SocialPageLink": "{{CommunityPage}}" }""");
        }
    }

    /// <summary>The address that <see cref="WithCommunityPage"/> gives, which no machine reaches.</summary>
    public const string CommunityPage = "https://community.invalid/works";
}
