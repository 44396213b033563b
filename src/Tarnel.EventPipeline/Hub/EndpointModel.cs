namespace Tarnel.EventPipeline.Hub;

/// <summary>Where the hub is, and the token that lets events in. A class, so that its text form shows no token.</summary>
public sealed class EndpointModel
{
    /// <summary>Read with the rest, but the hub is always sent a POST.</summary>
    public string? HttpVerb { get; init; }

    public string? Url { get; init; }

    /// <summary>Read with the rest, but every event goes out as the entry that the hub takes.</summary>
    public string? ContentType { get; init; }

    public string? Authorization { get; init; }

    public DateTime ValidUntilUtc { get; init; }
}
