using Tarnel.Game.Presentation.Hud.Views;

namespace Tarnel.Game.Presentation.DeviceLayout;

/// <summary>
/// The value of each measure that depends on the screen. A window needs no offsets, so these leave the layout as it is drawn.
/// </summary>
public sealed class DeviceSpecificConfig : AbstractConfig
{
    private const double SmallestOverride = 0.001;

    public Dictionary<DeviceSpecificFeature, double> DefaultValues { get; } = new()
    {
        [DeviceSpecificFeature.TopHudHeightOffset] = 0,
        [DeviceSpecificFeature.MapCloseButtonTopLeftPadding] = 0,
        [DeviceSpecificFeature.TopHudHeight] = HudView.BarHeight,
        [DeviceSpecificFeature.FactoryScrollingTopYOffset] = 0,
        [DeviceSpecificFeature.SkillTreeCoseButtonSmallScale] = 1,
        [DeviceSpecificFeature.SkillTreeCoseButtonTopLeftPadding] = 0,
        [DeviceSpecificFeature.BottomHudHeight] = HudView.BarHeight,
        [DeviceSpecificFeature.BottomHudOffset] = 0,
        [DeviceSpecificFeature.PrestigeButton] = 0,
        [DeviceSpecificFeature.SkillTreeUpgradeBottom] = 0,
    };

    public double GetDeviceSpecificSettings(DeviceSpecificFeature feature, double overrideValue = 0) =>
        Math.Abs(overrideValue) > SmallestOverride ? overrideValue : DefaultValues[feature];
}
