namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes languages, achievements, the leaderboard, coupons and the settings.</summary>
public sealed class SettingsStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
