using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration;

/// <summary>One step in the history of the savegame format.</summary>
public interface IMigrator
{
    int VersionToMigrateTo { get; }

    /// <summary>Edits a payload of the version before into one of <see cref="VersionToMigrateTo"/>.</summary>
    void Migrate(JObject payload);
}
