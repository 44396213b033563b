using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Telemetry.Progress.Achievements;

/// <summary>Reads the achievements' ids from the tables.</summary>
public sealed class AchievementImporter(AchievementEntity achievements) : AbstractImporter, IAchievementData
{
    public string AchievementId(Achievement achievement) => achievements[(int)achievement].AchievementId;
}
