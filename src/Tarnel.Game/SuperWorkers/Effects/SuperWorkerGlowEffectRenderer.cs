namespace Tarnel.Game.SuperWorkers.Effects;

/// <summary>Lights up the wall behind a worker who is in a hurry.</summary>
public sealed class SuperWorkerGlowEffectRenderer : AbstractView, IEpicEffectRenderer
{
    private const float Side = 300;

    public static SuperWorkerGlowEffectRenderer Template() => Ui.World<SuperWorkerGlowEffectRenderer>(Layers.BehindFactory, Side, Side, _ =>
    [
        Ui.Icon("ui/glow", Side).Tinted(Palette.Rose.Base).With(Motion.Pulse(1.15f, 0.25f)),
        Ui.Icon("ui/rays", Side).Tinted(Palette.Violet.Base).With(Motion.Spin(2)),
        new ParticleEmitter("ui/sparkle") { Rate = 14, ParticleSize = new(24, 44), Speed = new(140, 260) }.On(Layers.WorldOverlay),
    ]);

    public void SetOrigin(Vector2 position) => Node.WorldPosition = position;

    public void Trigger()
    {
        // The glow is steady: it has nothing to flash for.
    }
}
