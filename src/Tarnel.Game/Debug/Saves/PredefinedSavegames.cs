namespace Tarnel.Game.Debug.Saves;

/// <summary>The savegame files that come with the game for developers. <c>./dev saves</c> writes them.</summary>
public sealed class PredefinedSavegames(string folder)
{
    public static PredefinedSavegames Shipped => new(GameContent.PathOf("saves"));

    public string Folder => folder;

    public IReadOnlyList<PredefinedSavegame> PredefinedSavegamesList => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(path => new PredefinedSavegame(path))]
        : [];

    public PredefinedSavegame PresentationSavegameLow => Presentation("low");

    public PredefinedSavegame PresentationSavegameMedium => Presentation("medium");

    public PredefinedSavegame PresentationSavegameHigh => Presentation("high");

    private PredefinedSavegame Presentation(string name) => new(Path.Combine(folder, "presentation", $"{name}.json"));
}

/// <summary>A savegame file that is named after its version and what it holds, such as <c>84_mid-game.json</c>.</summary>
public sealed record PredefinedSavegame(string FilePath)
{
    /// <summary>Empty if the name has no version.</summary>
    public string VersionLabel => NameParts is [var version, _] ? $"v{version}" : "";

    public string Description => NameParts[^1];

    private string[] NameParts => Path.GetFileNameWithoutExtension(FilePath).Split('_', 2);
}
