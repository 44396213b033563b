namespace Tarnel.Game.Backend.Avatars;

/// <summary>Gives a player's picture by its address.</summary>
public interface IPlayerAvatarService
{
    IObservable<Sprite> GetAvatarSprite(string url);
}
