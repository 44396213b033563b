using Autofac;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Localization.Tables;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds each game-design table under its own type. A bad table file stops the start here, before a savegame is touched.</summary>
public static class DataInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.RegisterInstance(GameTables.Shared);
        foreach (var table in GameTables.Shared.All)
        {
            builder.RegisterInstance(table).As(table.GetType()).ExternallyOwned();
        }

        // The loading screen cannot show without these texts, so a fault in them has to stop the start too.
        _ = LocalizationEntity.Shared[LanguageDefaults.Fallback];
        builder.RegisterInstance(LocalizationEntity.Shared);
    }
}
