/*
 * Sorts the migrators by version once and then passes one JSON tree through those that apply, each
 * building on the edits of the one before. A failure is reported to the crash reporter and thrown
 * on, so no half-migrated text is returned.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Platform.Crashes;

namespace Tarnel.Game.Savegame.Migration;

/// <summary>Brings a payload of any older version forward by running the migrators that it has not been through.</summary>
public sealed class MigrationService(IEnumerable<IMigrator>? migrators, int maxVersion, ICrashReporter crashReporter)
{
    private readonly IMigrator[] _migrators =
        [.. migrators.OrThrowArgumentNull("migratorsList").OrderBy(migrator => migrator.VersionToMigrateTo)];

    public int MaxVersion { get; } = maxVersion >= 0 ? maxVersion : throw new ArgumentOutOfRangeException(nameof(maxVersion));

    public string Migrate(string toMigrate, int fromVersion)
    {
        JObject? payload = null;
        // The lower bound is exclusive and the upper inclusive: from version 8 to a maximum of 10,
        // steps 9 and 10 run.
        foreach (var migrator in _migrators.Where(step => step.VersionToMigrateTo > fromVersion && step.VersionToMigrateTo <= MaxVersion))
        {
            try
            {
                migrator.Migrate(payload ??= JObject.Parse(toMigrate));
            }
            catch (Exception exception)
            {
                var name = $"Exception when migrating from {fromVersion} to {MaxVersion} in MigratorV{migrator.VersionToMigrateTo}!";
                crashReporter.RecordCustomException(name, exception.Message, exception.StackTrace ?? "");
                throw;
            }
        }

        // Without any step the text was never parsed and goes back unchanged.
        return payload?.ToString(Formatting.None) ?? toMigrate;
    }
}
