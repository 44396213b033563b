/*
 * Holds constant keys, several of which AnalyticsService sends to the providers with milestones
 * and the progression state, so changing one of those changes what the providers receive.
 */
namespace Tarnel.Game.Telemetry.Analytics;

/// <summary>The names under which milestones and statistics are reported.</summary>
public static class AnalyticsConfig
{
    public const string UnlockedWorkstationFiveKey = "orv_workstation5_unlocked";
    public const string UnlockedSuperWorkerTonyKey = "orv_superworker_tony_unlocked";
    public const string UnlockedFactoryTwoKey = "orv_transport_factory_unlocked";
    public const string NumberOfUnlockedRecipesKey = "NumberOfUnlockedRecipes";
    public const string LevelKey = "Level";
    public const string OverallSessionTimeKey = "OverallSessionTimeInMinutes";
}
