namespace Tarnel.Game.Backend.Avatars;

/// <summary>Fetches each profile picture once a run. A failure is not remembered.</summary>
public sealed class PlayerAvatarService(IPlayerAvatarConnection connection) : IPlayerAvatarService
{
    private readonly Dictionary<string, Sprite> _cachedAvatarSprites = [];

    public IObservable<Sprite> GetAvatarSprite(string url) => _cachedAvatarSprites.TryGetValue(url, out var cached)
        ? Observable.Return(cached)
        : connection.GetAvatarSprite(url).Do(sprite => _cachedAvatarSprites[url] = sprite);
}
