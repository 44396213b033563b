namespace Tarnel.Game.Backend.Invites;

/// <summary>The ways to send an invitation.</summary>
public enum GetSocialInviteChanel
{
    NativeShare = 0,
    Facebook = 1,
}
