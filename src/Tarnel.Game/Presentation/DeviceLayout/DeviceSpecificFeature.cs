namespace Tarnel.Game.Presentation.DeviceLayout;

/// <summary>The measures that a screen with a notch or rounded corners may want changed.</summary>
public enum DeviceSpecificFeature
{
    TopHudHeightOffset = 1,
    MapCloseButtonTopLeftPadding = 2,
    TopHudHeight = 3,
    FactoryScrollingTopYOffset = 4,
    SkillTreeCoseButtonSmallScale = 5,
    SkillTreeCoseButtonTopLeftPadding = 6,
    BottomHudHeight = 7,
    BottomHudOffset = 8,
    PrestigeButton = 9,
    SkillTreeUpgradeBottom = 10,
}
