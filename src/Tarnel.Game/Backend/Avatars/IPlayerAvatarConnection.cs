namespace Tarnel.Game.Backend.Avatars;

/// <summary>Downloads a player's picture.</summary>
public interface IPlayerAvatarConnection
{
    IObservable<Sprite> GetAvatarSprite(string url);
}
