namespace Tarnel.Game.Backend.SocialLogin;

/// <summary>The player's login to the social network.</summary>
public interface IFacebookService
{
    IReadOnlyReactiveProperty<bool> IsInitialized { get; }

    IReadOnlyReactiveProperty<bool> IsLoggedIn { get; }

    IReadOnlyReactiveProperty<FBUserProfile> UserProfile { get; }

    string FacebookAccessToken { get; }

    /// <summary>Starts the client and calls back when it is ready; at once if it already is.</summary>
    void Initialize(Action callback);

    /// <summary>Logs in, waits for the device login and links the accounts; signals when all three are done.</summary>
    IObservable<Unit> Login(IReadOnlyList<string>? permissions = null);

    /// <summary>Logs out at once. The accounts are unlinked when the result is subscribed to.</summary>
    IObservable<Unit> Logout();

    IObservable<Unit> UpdateFacebookProfile();
}
