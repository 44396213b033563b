namespace Tarnel.Game.Framework.Services;

/// <summary>A service that starts with the game. Services start in the order in which they are bound.</summary>
public interface IInitializable
{
    void Initialize();
}
