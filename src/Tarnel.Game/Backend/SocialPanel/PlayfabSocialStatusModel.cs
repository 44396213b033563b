/*
 * Gathers the connection, login, link and friend-count state into properties that the social views
 * and controllers can observe. Three of them are the services' own properties passed through, and
 * two are derived here and live until this model is disposed.
 */
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.SocialBoost;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Backend.SocialPanel;

/// <summary>How far the player has come towards seeing friends: online, logged in, linked.</summary>
public sealed class PlayfabSocialStatusModel : AbstractModel
{
    public PlayfabSocialStatusModel(
        IConnectivityService connectivity, IPlayFabAccountLinkService accountLink, IFacebookService social, SocialBoostModel boost)
    {
        IsLinked = accountLink.IsLinkedWithFacebook;
        IsLoggedIn = social.IsLoggedIn;
        IsConnectedToInternet = connectivity.IsConnected;
        // Turns the count into a yes or no: 0 gives false, 1 or more gives true.
        HasFriends = boost.FriendsAmount.Select(count => count > 0).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Starts with an empty person, so a view can bind before the social network has delivered
        // a profile.
        UserProfile = new ReadOnlyReactiveProperty<PersonDto>(social.UserProfile.Select(ToPerson), new PersonDto()).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsLinked { get; }

    public IReadOnlyReactiveProperty<bool> IsLoggedIn { get; }

    public IReadOnlyReactiveProperty<bool> IsConnectedToInternet { get; }

    public IReadOnlyReactiveProperty<bool> HasFriends { get; }

    public IReadOnlyReactiveProperty<PersonDto> UserProfile { get; }

    /// <summary>
    /// A missing name becomes an empty string before the display name rules are applied, and a
    /// missing picture becomes the default avatar. Only null is replaced, so an empty picture
    /// address passes through as it is.
    /// </summary>
    private static PersonDto ToPerson(FBUserProfile profile) => new()
    {
        Name = PlayFabAccountLinkService.AssureDisplayNameRestrictions(profile.Name ?? ""),
        IconUrl = profile.ImageUrl ?? PersonDtoDataMapper.DefaultAvatarUrl,
    };
}
