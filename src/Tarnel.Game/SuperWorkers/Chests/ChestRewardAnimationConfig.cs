using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.SuperWorkers.Chests;

/// <summary>The timing of a chest's opening, in seconds.</summary>
public sealed class ChestRewardAnimationConfig : AbstractConfig
{
    /// <summary>How long the chest rattles before it bursts and the labels appear.</summary>
    public float LabelAppearDelay { get; init; } = 0.5f;

    /// <summary>The first card starts to grow after a fifth of a second, and each next one 0.07 s after the one before.</summary>
    public PunchInSettings CardAnimation { get; init; } = new(
        InitialScale: 0, InitialInterval: 0.2f, IntervalPerSlot: 0.07f, MaxScale: 1.4f, GrowOutTime: 0.3f, ContractionTime: 0.15f);
}
