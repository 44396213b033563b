/*
 * Builds bolt views, handing each the shared config before its setup, which already reads the
 * colour from it.
 */
namespace Tarnel.Game.SuperWorkers.Effects.Init;

/// <summary>Builds the bolts of abilities and boosts.</summary>
public sealed class LightningEffectFactory(SceneContext scene, LightningEffectConfig config) : AbstractFactory(scene)
{
    public LightningEffectRenderer CreateLightningEffectRenderer() =>
        SetupView(LightningEffectRenderer.Template, view => view.Config = config);
}
