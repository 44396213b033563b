/*
 * Marks each saved event's bubble as not clicked, and leaves a save without the event record
 * unchanged.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds whether each event's bubble was clicked.</summary>
public sealed class MigratorV33() : Migrator(33)
{
    public override void Migrate(JObject payload)
    {
        if (payload.ContainsKey("AllEventsSavegameData"))
        {
            payload.Events().ForEach(saved => saved["HasClickedBubble"] = false);
        }
    }
}
