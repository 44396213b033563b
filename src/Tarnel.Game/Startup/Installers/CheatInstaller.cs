using Autofac;
using Tarnel.Game.Debug.Cheats;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Startup.Build;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the cheats that last the whole run, and the wiring that makes the others for each factory.</summary>
public static class CheatInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<DebugOptions>();
        builder.Single<PreferencesCheats>();
        builder.Single<SocialCheats>();
        builder.Single<SavegameCheats>();
        builder.Single<PushNotificationCheats>();
        builder.Single<EngineCheats>();
        builder.PerScene<CheatWiring>();
    }
}
