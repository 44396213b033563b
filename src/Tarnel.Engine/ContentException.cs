namespace Tarnel.Engine;

/// <summary>A content file cannot be used. Lines and columns count from 1; line 0 means the file as a whole.</summary>
public sealed class ContentException(string file, int line, int column, string problem)
    : Exception(line > 0 ? $"{file}:{line}:{column}: {problem}" : $"{file}: {problem}")
{
    public string File => file;

    public int Line => line;

    public int Column => column;

    public string Problem => problem;
}
