using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Backend.SocialPanel;

/// <summary>Starts the social login.</summary>
public sealed class PlayfabSocialStatusController(IFacebookService social) : AbstractController
{
    private readonly ReactiveProperty<bool> _isLoggingIn = new(false);

    public IReadOnlyReactiveProperty<bool> IsLoggingIn => _isLoggingIn;

    /// <summary>The login belongs to the run and not to this factory, so leaving the factory does not break it off.</summary>
    public void TriggerLogin()
    {
        _isLoggingIn.Value = true;
        social.Login().IgnoreFailure().Finally(() => _isLoggingIn.Value = false).Subscribe();
    }
}
