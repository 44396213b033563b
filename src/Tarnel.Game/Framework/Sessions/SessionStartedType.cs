namespace Tarnel.Game.Framework.Sessions;

/// <summary>What began a play session.</summary>
public enum SessionStartedType
{
    None,
    GameStart,
    ApplicationPause,
}
