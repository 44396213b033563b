namespace Tarnel.Game.Framework.Services;

/// <summary>Whether the game has never been quit before.</summary>
public interface IFirstGameStartService
{
    bool IsFirstGameStart { get; }
}
