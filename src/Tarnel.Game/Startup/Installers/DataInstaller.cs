using System.Reflection;
using Autofac;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Localization.Tables;

namespace Tarnel.Game.Startup.Installers;

/// <summary>
/// Binds each game-design table under its own type. The tables are still being read on another core while the container is built,
/// so each is bound by its declared type and taken from the shared tables when first asked for; <see cref="Check"/> waits for
/// them, and a bad table file stops the start there, before a savegame is touched.
/// </summary>
public static class DataInstaller
{
    private static readonly PropertyInfo[] Tables = [.. GameTables.Properties];

    public static void Install(ContainerBuilder builder)
    {
        builder.Register(_ => GameTables.Shared).SingleInstance().ExternallyOwned();
        foreach (var table in Tables)
        {
            builder.Register(context => table.GetValue(context.Resolve<GameTables>())!).As(table.PropertyType).SingleInstance()
                .ExternallyOwned();
        }

        builder.RegisterInstance(LocalizationEntity.Shared);
    }

    /// <summary>
    /// Waits for the tables and the texts, and throws what kept them from being read. The loading screen cannot show without the
    /// texts, so a fault in them has to stop the start too.
    /// </summary>
    public static void Check()
    {
        _ = GameTables.Shared;
        _ = LocalizationEntity.Shared[LanguageDefaults.Fallback];
    }
}
