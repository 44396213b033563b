/*
 * Adds the event ticket currency with a balance of 0, replacing any earlier one.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces event tickets.</summary>
public sealed class MigratorV76() : Migrator(76)
{
    public override void Migrate(JObject payload) =>
        payload["EventTicketsCurrencySavegameData"] = Currency(0);
}
