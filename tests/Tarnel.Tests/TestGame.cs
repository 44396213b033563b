using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests;

/// <summary>The whole game, started and ready to be played by a test.</summary>
public sealed class TestGame(DriveOptions options) : GameDriver(options)
{
    /// <summary>A first start in an empty data folder.</summary>
    public static TestGame New() => new(new DriveOptions());

    /// <summary>A start from one of the <see cref="PreparedSaves"/>, changed as the test needs.</summary>
    public static TestGame Load(string save, Action<SaveEditor>? edit = null) => new(new DriveOptions { Save = save, Edit = edit });

    /// <summary>A start from a file that the first version wrote, which this very start has to migrate.</summary>
    public static TestGame FromFirstVersion() => new(new DriveOptions { BeforeStart = game => OldSavegames.InstallMidGame(game.Host) });

    /// <summary>The sprites that the node of that name and everything in it show.</summary>
    public List<string> SpritesUnder(string name) =>
        [.. Find(name).SelfAndDescendants().OfType<Image>().Where(image => image.IsActiveInHierarchy).Select(image => $"{image.Sprite}")];
}
