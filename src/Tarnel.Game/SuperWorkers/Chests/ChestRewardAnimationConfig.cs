using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.SuperWorkers.Chests;

/// <summary>The timing of a chest's opening, in seconds.</summary>
public sealed class ChestRewardAnimationConfig : AbstractConfig
{
    /// <summary>How long the chest rattles before it bursts and the labels appear.</summary>
    public float LabelAppearDelay { get; init; } = 0.7f;

    public PunchInSettings CardAnimation { get; init; } = new(
        InitialScale: 0, InitialInterval: 0.8f, IntervalPerSlot: 0.14f, MaxScale: 1.25f, GrowOutTime: 0.22f, ContractionTime: 0.15f);
}
