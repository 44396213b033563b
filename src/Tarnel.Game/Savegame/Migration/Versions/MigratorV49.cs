/*
 * Marks each quest in the factories' quest lists as never finished, without looking at the
 * CurrentAmount it has reached.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds whether each quest was ever finished.</summary>
public sealed class MigratorV49() : Migrator(49)
{
    public override void Migrate(JObject payload)
    {
        foreach (var quest in payload.AllFactories().SelectMany(factory => factory.Objects("AllQuestsSavegameData", "AllQuestSavegames")))
        {
            quest["HasFinishedOnceOwnershipSavegameData"] = Ownership(false);
        }
    }
}
