namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the skill-point currency.</summary>
public sealed class SkillPointsStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
