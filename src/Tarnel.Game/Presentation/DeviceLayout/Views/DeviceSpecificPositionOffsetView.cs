/*
 * Applies one screen-dependent measure to the node it sits on. A template attaches it through
 * Adapted, DeviceSpecificFactory hands it the config, and Setup then turns the configured number
 * into a place, a height or a scale.
 */
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Presentation.DeviceLayout.Views;

/// <summary>Gives its node the place, height or scale that one <see cref="DeviceSpecificFeature"/> stands for.</summary>
public sealed class DeviceSpecificPositionOffsetView(DeviceSpecificFeature feature) : AbstractView
{
    /// <summary>
    /// Must be set before Setup runs, which reads the measure from it.
    /// </summary>
    public DeviceSpecificConfig Config { get; set; } = null!;

    protected override void Setup()
    {
        var value = (float)Config.GetDeviceSpecificSettings(feature);
        // Two arms pass Node.X back in to keep the node's horizontal place, while the first puts X
        // at 0. A new feature needs an arm here and a default in the config, or Setup throws.
        _ = feature switch
        {
            DeviceSpecificFeature.TopHudHeightOffset or DeviceSpecificFeature.PrestigeButton => Node.At(0, value),
            DeviceSpecificFeature.BottomHudOffset or DeviceSpecificFeature.SkillTreeUpgradeBottom => Node.At(Node.X, value),
            DeviceSpecificFeature.MapCloseButtonTopLeftPadding => Node.At(value, value),
            DeviceSpecificFeature.SkillTreeCoseButtonTopLeftPadding => Node.At(value, value / 2),
            DeviceSpecificFeature.TopHudHeight or DeviceSpecificFeature.BottomHudHeight => Node.High(value),
            DeviceSpecificFeature.SkillTreeCoseButtonSmallScale => Node.Scaled(value),
            _ => throw new ArgumentException($"No action for this device specific feature {feature}"),
        };
    }
}
