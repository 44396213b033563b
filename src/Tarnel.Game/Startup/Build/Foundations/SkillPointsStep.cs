/*
 * Creates the skill points from their savegame, with the buffer that goes to their currency views.
 * CameraStep and the shop steps read both from the context, so they must run later.
 */
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Presentation.FlyingParticles;

namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the skill-point currency.</summary>
public sealed class SkillPointsStep(
    CurrencyFactory currencies,
    SkillPointFactory skillPoints) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.SkillPointsBuffer = currencies.CreateCurrencyBuffer(FlyingParticleType.SkillPoint, context.FlyingParticles);
        context.SkillPoints = skillPoints.CreateSkillPointMcBundle(context.Payload.SkillTreeSavegame.SkillPointsSavegame);
    }
}
