using Autofac;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds rewarded videos.</summary>
public static class AdInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        // Every build runs as a release does: the network's client plays a short video of our own. The dummy network,
        // which rewards at once without a video, has no editor to run in here and serves the tests.
        builder.Single<MediatedAdNetwork>();
        builder.Single<VideoStateMachine>();
        builder.Single<RewardedVideoService>();
    }
}
