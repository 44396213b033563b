/*
 * Lists the invitation channels and maps each to the id used in an invitation; a value without an
 * id throws, so a new channel needs a case of its own.
 */
namespace Tarnel.Game.Backend.Invites;

/// <summary>The ways in which an invitation can travel.</summary>
public enum GetSocialInviteChanel
{
    NativeShare = 0,
    Facebook = 1,
}

public static class GetSocialInviteChannelExtensions
{
    public static string GetChannelId(this GetSocialInviteChanel channel) => channel switch
    {
        GetSocialInviteChanel.NativeShare => "nativeshare",
        GetSocialInviteChanel.Facebook => "facebook",
        _ => throw new ArgumentOutOfRangeException(nameof(channel), channel, null),
    };
}
