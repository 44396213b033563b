namespace Tarnel.Engine.Layout;

/// <summary>Where things stand when there is more room than they need. The start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class AlignmentExtensions
{
    /// <summary>The part of the spare room that comes first.</summary>
    public static float Lead(this Alignment alignment) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => 1,
        _ => 0.5f,
    };
}
