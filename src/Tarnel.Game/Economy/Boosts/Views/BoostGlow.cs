using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>The pulsing light behind a running boost's battery.</summary>
internal static class BoostGlow
{
    public static Image Create(out Image field, float size) =>
        field = Ui.Icon("ui/glow", size)
            .With(new GlowTweener(ConsumableBoostConfig.GlowAlphaRange, ConsumableBoostConfig.GlowTweenDuration));
}
