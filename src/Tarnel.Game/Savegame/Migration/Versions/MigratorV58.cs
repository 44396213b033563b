/*
 * Creates a starter pack, not yet purchased, for themes 0 and 1; Add throws if the payload already
 * has the pack list.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds a starter pack for each event theme.</summary>
public sealed class MigratorV58() : Migrator(58)
{
    private static readonly int[] Themes = [0, 1];

    public override void Migrate(JObject payload)
    {
        var packs = Themes.Select(theme => new JObject { ["EventTheme"] = theme, ["HasPurchasedStarterPack"] = Ownership(false) });
        payload.Add("AllEventStarterPacksSavegameData", List("AllEventStarterPurchases", packs));
    }
}
