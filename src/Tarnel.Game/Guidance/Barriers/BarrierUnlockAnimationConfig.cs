using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>How a barrier fades and its clutter flies off. Lengths are pixels, times are seconds.</summary>
public sealed class BarrierUnlockAnimationConfig : AbstractConfig
{
    public float OverlayAlpha { get; init; } = 0.6f;

    public float FadingDuration { get; init; } = 1;

    /// <summary>Short enough that the latest piece has flown off before the fade ends and the clutter is put away.</summary>
    public float AnimationDuration { get; init; } = 0.55f;

    /// <summary>How far to the side of the repulse point a piece ends up.</summary>
    public float TargetDistance { get; init; } = 760;

    public Ease HorizontalPullEase { get; init; } = Ease.InQuad;

    public Ease VerticalPullEase { get; init; } = Ease.OutQuad;

    /// <summary>The height of the jump for each pixel between a piece and the repulse point.</summary>
    public RangedFloat VerticalPullStrength { get; init; } = new(0.6f, 1.4f);

    /// <summary>Degrees of spin for each pixel between a piece and the repulse point.</summary>
    public RangedFloat RotationStrength { get; init; } = new(1, 2.5f);

    public float MaxDelay { get; init; } = 0.3f;

    public float VerticalDelayModifier { get; init; } = 0.01f;

    public RangedFloat DelayMultiplier { get; init; } = new(0, 0.5f);
}
