using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Avatars;
using Tarnel.Platform.Web;

namespace Tarnel.Game.Backend.Avatars;

/// <summary>Fetches profile pictures. Another player chooses the address, so only the avatar server's own are followed.</summary>
public sealed class PlayerAvatarConnection(IWebClient web) : IPlayerAvatarConnection
{
    public IObservable<Sprite> GetAvatarSprite(string url) => LocalAvatarServer.Owns(url)
        ? web.GetSpriteFromUrl(url, BackendConfig.ErrorRetryCount, BackendConfig.ErrorRetryInterval)
        : Observable.Throw<Sprite>(new ArgumentException("This is no address of the avatar server."));
}
