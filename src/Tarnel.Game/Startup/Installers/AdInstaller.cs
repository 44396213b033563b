using Autofac;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds rewarded videos.</summary>
public static class AdInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<MediatedAdNetwork>();
        builder.Single<VideoStateMachine>();
        builder.Single<RewardedVideoService>();
    }
}
