using System.Text;

namespace Tarnel.Engine.Translations;

/// <summary>One line of a <see cref="TextFile"/>.</summary>
public sealed record TextEntry(string Key, string Text, string Section, int Line)
{
    /// <summary>How many values the text's placeholders ask for.</summary>
    public int NumberOfVariables => CompositeFormat.Parse(Text).MinimumArgumentCount;
}
