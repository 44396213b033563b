namespace Tarnel.EventPipeline.Hub;

/// <summary>Where the hub is, and the token that lets events in. A class, so that its text form shows no token.</summary>
public sealed class EndpointModel
{
    public string? Url { get; init; }

    public string? Authorization { get; init; }

    public DateTime ValidUntilUtc { get; init; }
}
