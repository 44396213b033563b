using Tarnel.Game.SuperWorkers.Effects;

namespace Tarnel.Game.SuperWorkers.Abilities;

/// <summary>The abilities of the open factory and what draws them.</summary>
public sealed record EpicAbilities(EpicEffectBundleController Controller, LightningEffectRenderer Lightning, IEpicEffectRenderer Glow)
{
    public IEpicEffectRenderer RendererOf(SuperWorkerAbility ability) => ability == SuperWorkerAbility.BeamToMarket ? Lightning : Glow;
}
