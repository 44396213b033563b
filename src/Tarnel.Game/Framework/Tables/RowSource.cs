namespace Tarnel.Game.Framework.Tables;

/// <summary>A line of a table file.</summary>
public sealed record RowSource(string File, int Line)
{
    public static RowSource Unknown { get; } = new("(no file)", 0);

    public ContentException Error(string problem, int column = 1) => new(File, Line, column, problem);
}
