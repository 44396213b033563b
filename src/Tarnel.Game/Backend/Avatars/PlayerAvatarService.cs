namespace Tarnel.Game.Backend.Avatars;

/// <summary>
/// Fetches each profile picture once and keeps the latest that were asked for, more than a leaderboard and the friends list show
/// together. A failure is not remembered.
/// </summary>
public sealed class PlayerAvatarService(IPlayerAvatarConnection connection) : IPlayerAvatarService
{
    public const int MaxCachedAvatars = 256;

    private readonly Dictionary<string, LinkedListNode<(string Name, Sprite Sprite)>> _cachedAvatarSprites = [];
    private readonly LinkedList<(string Name, Sprite Sprite)> _latestFirst = [];

    /// <summary>A person without a picture asks for "none", which fails like any address that cannot be reached.</summary>
    public IObservable<Sprite> GetAvatarSprite(string? url)
    {
        var name = string.IsNullOrEmpty(url) ? "none" : url;
        if (_cachedAvatarSprites.TryGetValue(name, out var cached))
        {
            _latestFirst.Remove(cached);
            _latestFirst.AddFirst(cached);
            return Observable.Return(cached.Value.Sprite);
        }

        return connection.GetAvatarSprite(name).Do(sprite => UpdateCacheWithResult(name, sprite));
    }

    private void UpdateCacheWithResult(string name, Sprite sprite)
    {
        if (_cachedAvatarSprites.Remove(name, out var earlier))
        {
            _latestFirst.Remove(earlier);
        }

        _cachedAvatarSprites[name] = _latestFirst.AddFirst((name, sprite));
        if (_latestFirst.Count > MaxCachedAvatars)
        {
            _cachedAvatarSprites.Remove(_latestFirst.Last!.Value.Name);
            _latestFirst.RemoveLast();
        }
    }
}
