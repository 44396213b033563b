/*
 * Names the kinds of haptic feedback and the one call that asks for them.
 */
namespace Tarnel.Platform.Haptics;

public enum HapticFeedbackType
{
    SelectionChange,
    ImpactLight,
    ImpactMedium,
    ImpactHeavy,
    Success,
    Warning,
    Failure,
    None,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Trigger(HapticFeedbackType type);
}
