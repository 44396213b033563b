using System.Text.RegularExpressions;
using Tarnel.Game.Framework.Tables;

namespace Tarnel.Tests.Game.Framework.Tables;

/// <summary>The game's tables with one slip of a designer's hand.</summary>
internal sealed class EditedTables
{
    private readonly string _text;

    /// <summary>Replaces the first match of <paramref name="pattern"/> in the named table.</summary>
    public EditedTables(string table, string pattern, string replacement)
    {
        File = $"tables/{table}.csv";
        var original = GameTables.ReadContentFile(File);
        var regex = new Regex(pattern, RegexOptions.Multiline);
        var match = regex.Match(original);
        Assert.True(match.Success, $"{File} has nothing that matches {pattern}");
        Line = 1 + original.AsSpan(0, match.Index).Count('\n');
        _text = regex.Replace(original, replacement, 1);
    }

    public string File { get; }

    public int Line { get; }

    public GameTables Load() => new(file => file == File ? _text : GameTables.ReadContentFile(file));
}
