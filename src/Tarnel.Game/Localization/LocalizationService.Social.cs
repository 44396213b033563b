/*
 * Builds the texts for friends' boosts, invitation channels and friends' names from terms in the
 * current language. Nothing is stored between calls.
 */
using Tarnel.Game.Backend.Invites;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Localization.Formatting;

namespace Tarnel.Game.Localization;

// Friends and invitations.
public static partial class LocalizationService
{
    /// <summary>
    /// Colours only the boost figure with its plus; the sentence around it keeps its own colour.
    /// </summary>
    private const string FriendBoostColor = "#FFEB04FF";

    /// <summary>The boost is in percent.</summary>
    public static string FriendBoostInfo(double boost) =>
        Format(LocaKeys.FriendBoostInfo, PlusItem(Percentage(boost)).Colorize(FriendBoostColor));

    /// <summary>Both boosts are shares: 0.05 is 5 %.</summary>
    public static string TotalFriendBoostCalculation(int boostingFriendsAmount, double boost, double totalBoost) => Format(
        LocaKeys.TotalFriendBoostCalculation,
        boostingFriendsAmount,
        InlineSpriteService.FriendsBonusIcon(),
        boost.AsPercent(),
        totalBoost.AsPercent());

    /// <summary>
    /// A channel without an arm throws, so a new one needs its text here before it is offered.
    /// </summary>
    public static string GetSocialChannelDescription(GetSocialInviteChanel channelInviteChanel) => channelInviteChanel switch
    {
        GetSocialInviteChanel.Facebook => Facebook(),
        GetSocialInviteChanel.NativeShare => Term(LocaKeys.InviteAFriend),
        _ => throw new ArgumentOutOfRangeException(nameof(channelInviteChanel), channelInviteChanel, null),
    };

    /// <summary>
    /// All is true for an empty string, so null, "" and "   " become the anonymous name. Only the
    /// space character counts: a name made of a tab is returned unchanged, and other names are not
    /// trimmed.
    /// </summary>
    public static string GetFriendDisplayName(string? displayName) =>
        displayName is null || displayName.All(character => character == ' ') ? Term(LocaKeys.AnonymousFriend) : displayName;
}
