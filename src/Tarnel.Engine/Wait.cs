namespace Tarnel.Engine;

/// <summary>What a routine may yield besides <c>null</c> (one frame) and another routine.</summary>
public sealed class Wait
{
    private Wait(TimeSpan span) => Span = span;

    public static Wait EndOfFrame { get; } = new(TimeSpan.Zero);

    internal TimeSpan Span { get; }

    public static Wait Seconds(double seconds) => new(TimeSpan.FromSeconds(seconds));
}
