using Autofac;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Lists the installers. Their order is the order in which <see cref="IInitializable"/> services start.</summary>
public static class ServiceInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        DataInstaller.Install(builder);
        PlatformInstaller.Install(builder);
        CoreInstaller.Install(builder);
        BackendInstaller.Install(builder);
        TelemetryInstaller.Install(builder);
        SavegameInstaller.Install(builder);
        AdInstaller.Install(builder);
        ShopInstaller.Install(builder);
        ProductionInstaller.Install(builder);
        GuidanceInstaller.Install(builder);
        EventFactoryInstaller.Install(builder);
        FactoryInstaller.Install(builder);
        SceneInstaller.Install(builder);

        // A player's run has none of these, so nothing in it can cheat.
        if (Stage.Current.IsDebug)
        {
            CheatInstaller.Install(builder);
            DebugInstaller.Install(builder);
        }
    }
}
