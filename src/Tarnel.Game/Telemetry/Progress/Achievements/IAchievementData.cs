namespace Tarnel.Game.Telemetry.Progress.Achievements;

public interface IAchievementData
{
    /// <summary>The name under which the game services know an achievement.</summary>
    string AchievementId(Achievement achievement);
}
