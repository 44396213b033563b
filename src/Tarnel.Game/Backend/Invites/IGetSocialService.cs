namespace Tarnel.Game.Backend.Invites;

/// <summary>Invites others to the game.</summary>
public interface IGetSocialService
{
    /// <summary>Signals when the invitation is sent; fails when it is cancelled or cannot be sent.</summary>
    IObservable<Unit> SendInvitation(GetSocialInviteChanel channel);
}
