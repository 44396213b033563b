using Tarnel.Game.Localization.Init;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes languages, achievements, the leaderboard, coupons and the settings.</summary>
public sealed class SettingsStep(
    LocalizationFactory localization) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.LanguagePanel = localization.CreateLanguagePanel();
    }
}
