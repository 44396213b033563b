namespace Tarnel.Game.Backend.SocialLogin;

/// <summary>The tie between the player's social account and backend account, which brings the friends.</summary>
public interface IPlayFabAccountLinkService
{
    /// <summary>False at every start, until the link has been made again.</summary>
    IReadOnlyReactiveProperty<bool> IsLinkedWithFacebook { get; }

    IObservable<Unit> LinkFacebookAccount();

    IObservable<Unit> UnlinkFacebookAccount();
}
