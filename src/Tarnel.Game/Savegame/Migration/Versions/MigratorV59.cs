/*
 * Lowers each saved event's theme by one, so 2 becomes 1 and 1 becomes 0, while 0 stays as it is.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Numbers the event themes from 0.</summary>
public sealed class MigratorV59() : Migrator(59)
{
    public override void Migrate(JObject payload)
    {
        foreach (var saved in payload.Events())
        {
            var theme = saved.Int("EventTheme");
            saved["EventTheme"] = theme > 0 ? theme - 1 : theme;
        }
    }
}
