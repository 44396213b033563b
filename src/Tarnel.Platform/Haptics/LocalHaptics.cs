namespace Tarnel.Platform.Haptics;

/// <summary>A desktop has no motor; this remembers what it would have played.</summary>
public sealed class LocalHaptics : IHaptics
{
    public HapticFeedbackType LastPlayed { get; private set; } = HapticFeedbackType.None;

    public void Trigger(HapticFeedbackType type) => LastPlayed = type;
}
