namespace Tarnel.Game.Backend.Avatars;

/// <summary>Fetches each profile picture once a run. A failure is not remembered.</summary>
public sealed class PlayerAvatarService(IPlayerAvatarConnection connection) : IPlayerAvatarService
{
    private readonly Dictionary<string, Sprite> _cachedAvatarSprites = [];

    /// <summary>A person without a picture asks for "none", which fails like any address that cannot be reached.</summary>
    public IObservable<Sprite> GetAvatarSprite(string? url)
    {
        var name = string.IsNullOrEmpty(url) ? "none" : url;
        return _cachedAvatarSprites.TryGetValue(name, out var cached)
            ? Observable.Return(cached)
            : connection.GetAvatarSprite(name).Do(sprite => _cachedAvatarSprites[name] = sprite);
    }
}
