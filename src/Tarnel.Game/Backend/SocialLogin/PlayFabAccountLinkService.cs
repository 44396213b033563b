using System.Diagnostics.CodeAnalysis;
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.SocialLogin;

/// <summary>Links and unlinks the accounts, and gives the backend the social profile's name and picture.</summary>
[LogCategory("PlayFabAccountLink")]
public sealed class PlayFabAccountLinkService(
    IBackendClient client, IPlayFabRequestFactory requests, Lazy<IFacebookService> social, ILogger logger)
    : AbstractDisposable, IPlayFabAccountLinkService, IInitializable
{
    private readonly ReactiveProperty<bool> _isLinked = new(false);

    public IReadOnlyReactiveProperty<bool> IsLinkedWithFacebook => _isLinked;

    [return: NotNullIfNotNull(nameof(name))]
    public static string? AssureDisplayNameRestrictions(string? name) =>
        name?[..Math.Min(name.Length, UpdateDisplayNameRequest.LongestName)];

    public void Initialize() => social.Value.UserProfile.Subscribe(SendProfile).AddTo(Disposer);

    public IObservable<Unit> LinkFacebookAccount()
    {
        if (_isLinked.Value)
        {
            return Observable.Return(Unit.Default);
        }

        var request = requests.CreateLinkWithFacebookAccountRequest(social.Value.FacebookAccessToken);
        return BackendCalls.Observe<Acknowledged>((ok, fail) => client.LinkSocialAccount(request, ok, fail))
            .Do(_ => OnLinked(), LogOutIfTokenIsInvalid)
            .WithRetries(LogAttempt)
            .AsUnit();
    }

    public IObservable<Unit> UnlinkFacebookAccount()
    {
        var request = requests.CreateUnlinkFacebookAccountRequest();
        return BackendCalls.Observe<Acknowledged>((ok, fail) => client.UnlinkSocialAccount(request, ok, fail))
            .Do(_ =>
            {
                _isLinked.Value = false;
                logger.Info("Successfully unlinked Facebook account to PlayFab!");
            })
            .WithRetries(LogAttempt)
            .AsUnit();
    }

    private void LogAttempt(Exception failure) => logger.Info(failure.Message, failure);

    private void OnLinked()
    {
        _isLinked.Value = true;
        logger.Info("Successfully linked Facebook account to PlayFab!");
        social.Value.UpdateFacebookProfile()
            .WithRetries(failure => logger.Error(failure.Message))
            .IgnoreFailure()
            .Subscribe(_ => logger.Info("Successfully updated Facebook user profile!"))
            .AddTo(Disposer);
    }

    private void LogOutIfTokenIsInvalid(Exception failure)
    {
        if (failure is PlayFabErrorException { Error.Code: BackendErrorCode.InvalidFacebookToken })
        {
            social.Value.Logout().IgnoreFailure().Subscribe(_ => logger.Debug("Logged out due to invalid token!")).AddTo(Disposer);
        }
    }

    private void SendProfile(FBUserProfile profile)
    {
        if (string.IsNullOrEmpty(profile.Name) || string.IsNullOrEmpty(profile.ImageUrl))
        {
            return;
        }

        client.UpdateAvatarUrl(
            requests.CreateUpdateAvatarUrlRequest(profile.ImageUrl),
            _ => logger.Info("Successfully updated avatar url to " + profile.ImageUrl),
            error => LogRefusal("AvatarUL", error));

        var name = AssureDisplayNameRestrictions(profile.Name);
        client.UpdateDisplayName(
            requests.CreateUpdateUserTitleDisplayNameRequest(name),
            _ => logger.Info("Successfully updated DisplayName to " + name),
            error => LogRefusal("DisplayName", error));
    }

    private void LogRefusal(string what, BackendError error) =>
        logger.Error($"Setting PlayFab {what} failed: {error.GenerateErrorReport()}", new PlayFabErrorException(error));
}
