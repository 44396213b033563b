using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Social;

namespace Tarnel.Game.Backend.SocialLogin;

/// <summary>Drives the social network's client, and restores a saved login at start-up.</summary>
[LogCategory("FacebookLogin")]
public sealed class FacebookService(
    ISocialNetwork network, IDeviceAuthenticationService authentication, IPlayFabAccountLinkService accountLink, ILogger logger)
    : AbstractDisposable, IFacebookService, IInitializable
{
    private static readonly string[] ReadPermissions = [FBGraphAPI.PublicProfile, FBGraphAPI.UserFriends];

    private readonly ReactiveProperty<bool> _isInitialized = new(false);
    private readonly ReactiveProperty<bool> _isLoggedIn = new(false);
    private readonly ReactiveProperty<FBUserProfile> _userProfile = new(new FBUserProfile());

    public IReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;

    public IReadOnlyReactiveProperty<bool> IsLoggedIn => _isLoggedIn;

    public IReadOnlyReactiveProperty<FBUserProfile> UserProfile => _userProfile;

    public string FacebookAccessToken => Saved.FacebookAccessToken;

    private static PreferencesManager Saved => PreferencesManager.Instance;

    public void Initialize() => Initialize(() => { });

    public void Initialize(Action callback)
    {
        if (_isInitialized.Value)
        {
            callback();
            return;
        }

        network.Initialize(() =>
        {
            _isInitialized.Value = true;
            callback();
            if (FacebookAccessToken.Length > 0 && TimeService.UtcNow < Saved.FacebookAccessTokenExpirationTime)
            {
                RestoreLogin();
            }
        });
    }

    public IObservable<Unit> Login(IReadOnlyList<string>? permissions = null)
    {
        if (!_isInitialized.Value)
        {
            throw new InvalidOperationException("Not initialized");
        }

        return LoginForRead(permissions ?? ReadPermissions)
            .Do(_ => { }, error => logger.Error(error.Message))
            .SelectMany(_ => authentication.IsAuthenticated.IfTrue().Take(1))
            .SelectMany(_ => accountLink.LinkFacebookAccount());
    }

    public IObservable<Unit> Logout()
    {
        Save(new SocialAccessToken("", "", DateTime.MinValue, []));
        Saved.LastFetchedFriendsCount = 0;
        network.LogOut();
        _isLoggedIn.Value = false;
        logger.Debug("Logging out of Facebook");
        return accountLink.UnlinkFacebookAccount();
    }

    // Forced, so that a link made again sends the name and the picture again.
    public IObservable<Unit> UpdateFacebookProfile() => network.QueryUser().Do(_userProfile.SetValueAndForceNotify).AsUnit();

    private static void Save(SocialAccessToken token)
    {
        Saved.FacebookAccessToken = token.Text;
        Saved.FacebookAccessTokenExpirationTime = token.ExpirationTime;
        Saved.FacebookPermissions = [.. token.Permissions];
        Saved.FacebookUserId = token.UserId;
    }

    private void RestoreLogin()
    {
        network.CurrentAccessToken = new SocialAccessToken(
            FacebookAccessToken, Saved.FacebookUserId, Saved.FacebookAccessTokenExpirationTime, Saved.FacebookPermissions);
        _isLoggedIn.Value = true;
        // A link that fails has reported each of its attempts.
        Login().IgnoreFailure().Subscribe(_ => logger.Debug("Successfully re-logged with persisted login data.")).AddTo(Disposer);
    }

    private IObservable<Unit> LoginForRead(IReadOnlyList<string> permissions) => _isLoggedIn.Value
        ? Observable.Return(Unit.Default)
        : BackendCalls.Answer<SocialLoginResult>(observer => network.LogInWithReadPermissions(permissions, observer.Finish))
            .Do(OnLoginAnswered)
            .AsUnit();

    private void OnLoginAnswered(SocialLoginResult result)
    {
        if (result is not { Cancelled: false, Error: null or "", AccessToken: { } token })
        {
            _isLoggedIn.Value = false;
            throw new InvalidOperationException(result.Cancelled ? "Login cancelled!" : result.Error);
        }

        Save(token);
        _isLoggedIn.Value = true;
        network.RefreshCurrentAccessToken(refresh =>
        {
            if (_isLoggedIn.Value && refresh is { Cancelled: false, Error: null or "", AccessToken: { } refreshed })
            {
                Save(refreshed);
                _isLoggedIn.SetValueAndForceNotify(true);
            }
        });
    }
}
