namespace Tarnel.Tools.Checks;

/// <summary>One set of rules of <c>./dev check</c>. A class that implements this is found by itself.</summary>
public interface IContentCheck
{
    IEnumerable<ContentProblem> Run();
}

/// <summary>A breach of a content rule. Line 0 means the file as a whole.</summary>
public sealed record ContentProblem(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}
