/*
 * Finds an achievement's id by using the enum's number as the index into the achievement table, so
 * the enum's values and the table's indices must agree.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Telemetry.Progress.Achievements;

/// <summary>Reads the achievements' ids from the tables.</summary>
public sealed class AchievementImporter(AchievementEntity achievements) : AbstractImporter, IAchievementData
{
    private readonly AchievementEntity _achievements = achievements.OrThrowIfMissing("_entity");

    public string AchievementId(Achievement achievement) => _achievements[(int)achievement].AchievementId;
}
