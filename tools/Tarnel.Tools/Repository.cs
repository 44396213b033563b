namespace Tarnel.Tools;

/// <summary>The checkout that the tools were built from.</summary>
public static class Repository
{
    public static string Root => Path.GetDirectoryName(GameContent.Root)!;

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Every C# file that ships.</summary>
    public static IEnumerable<string> SourceFiles() => Directory.EnumerateFiles(PathOf("src"), "*.cs", SearchOption.AllDirectories);
}
