using System.Text.RegularExpressions;

namespace Tarnel.Tools.Checks.Art;

/// <summary>
/// A string in the code or a rig that may name sprites: one in full, or many through a hole (<c>$"shop/cash-{size}"</c>) or an open
/// end (<c>"skills/"</c>).
/// </summary>
public sealed partial class SpriteMention(string file, int line, string text)
{
    private const string AnyName = "[a-z0-9/-]+";

    private readonly Regex _names = new($"^{Hole().Replace(text, AnyName)}{(text[^1] is '/' or '-' ? AnyName : "")}$");

    public string File => file;

    public int Line => line;

    public string Text => text;

    /// <summary>All up to the first slash.</summary>
    public string Folder => text.Split('/')[0];

    public static IEnumerable<SpriteMention> In(string file, IEnumerable<string> lines) =>
        from line in lines.Index()
        where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
        from literal in Literal().Matches(line.Item)
        let text = literal.Groups["text"].Value
        let spelled = Hole().Replace(text, "")
        where spelled.Contains('/') && spelled.Any(char.IsLetter)
        select new SpriteMention(file, line.Index + 1, text);

    public bool Names(Sprite sprite) => _names.IsMatch(sprite.ToString());

    [GeneratedRegex("""(?<=")(?<text>([a-z0-9/-]|\{[^{}]*\})+)(?=")""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();
}
