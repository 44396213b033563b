/*
 * Registers the backend, cloud save and social classes with the container, each through
 * Bindings.Single, which gives one instance for the run, found by its class and by its interfaces.
 * Nothing is created here: the container builds a service when it is first resolved and fills its
 * constructor from the other registrations. ServiceInstaller calls this after the platform and
 * core installers, and that sequence carries over to the start of initializable services.
 */
using Autofac;
using Tarnel.Game.Backend.Avatars;
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Catalogue;
using Tarnel.Game.Backend.Friends;
using Tarnel.Game.Backend.Invites;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Backend.Statistics;
using Tarnel.Game.Savegame.Cloud;
using Tarnel.Game.Telemetry.Device;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the backend login, the cloud save and the social services.</summary>
public static class BackendInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<DevicePlatformPersistence>();
        builder.Single<DevicePlatformService>();
        builder.Single<EditorId>();

        builder.Single<EditorAuthenticationConnection>();
        builder.Single<DeviceAuthenticationService>();
        builder.Single<BackendPersistence>();
        builder.Single<BackendModelFactory>();
        builder.Single<PlayFabRequestFactory>();
        builder.Single<PlayFabLogger>();
        builder.Single<EconomyConnection>();
        builder.Single<CloudSaveService>();
        builder.Single<CloudSaveConnection>();

        builder.Single<PlayFabAccountLinkService>();
        builder.Single<LeaderboardService>();
        builder.Single<FriendsBackendConnection>();
        builder.Single<FriendsService>();
        builder.Single<FacebookService>();
        builder.Single<GetSocialService>();
        builder.Single<PlayerAvatarService>();
        builder.Single<PlayerAvatarConnection>();
    }
}
