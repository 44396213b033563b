namespace Tarnel.Platform.Backend;

/// <summary>What the local backend knows of one player.</summary>
public sealed record LocalAccount(string PlayerId, DateTime Created)
{
    public string? SocialUserId { get; init; }

    public string? DisplayName { get; init; }

    public string? AvatarUrl { get; init; }

    public string? PushUserId { get; init; }

    public Dictionary<string, int> Statistics { get; init; } = [];

    /// <summary>Friends added by id, apart from those of the social network.</summary>
    public List<string> FriendIds { get; init; } = [];
}
