/*
 * The numbers are the keys by which BubbleImporter reads the sorting table, so renumbering a
 * member changes which entry it gets.
 */
namespace Tarnel.Game.Presentation.Hud;

/// <summary>The notification bubbles of the HUD.</summary>
public enum BubbleType
{
    EventFactoryBubble = 0,
    FreeSuperCash = 1,
    FreeChest = 2,
    DailyReward = 3,
    Facebook = 4,
    SkillpointPurchaseable = 5,
    NewFactoryUnlockable = 6,
    StarterPackageAvailable = 7,
    BoostOfferAvailable = 8,
    LimitedOfferAvailable = 9,
    RecipeOfferAvailable = 10,
}
