namespace Tarnel.Game.Shop.Items;

/// <summary>The kinds of item in a bundle.</summary>
public enum IapItemType
{
    PermanentBooster = 1,
    Currency = 2,
    Trophy = 3,
    RecipeUpgrade = 4,
    Skill = 5,
    Boost = 6,
    Chest = 7,
}
