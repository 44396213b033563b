namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>The boxes of the workstations from one slot on. The cover turns a box of goods into a cash box.</summary>
public sealed record StorageTierSetting(
    int MinSlot,
    Sprite BoxBackSprite,
    Sprite BoxFrontSprite,
    Sprite BoxCoverSprite,
    Color BoxCoverColor);
