using Tarnel.Engine.Graphics;
using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Avatars;
using Tarnel.Platform.Web;

namespace Tarnel.Game.Backend.Avatars;

/// <summary>Downloads a player's picture.</summary>
public interface IPlayerAvatarConnection
{
    IObservable<Sprite> GetAvatarSprite(string url);
}
