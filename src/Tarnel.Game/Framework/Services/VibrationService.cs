using Tarnel.Platform.Haptics;

namespace Tarnel.Game.Framework.Services;

/// <summary>Plays haptic feedback, where the device has any.</summary>
public sealed class VibrationService(IHaptics haptics)
{
    public void Vibrate(HapticFeedbackType feedbackType) => haptics.Trigger(feedbackType);
}
