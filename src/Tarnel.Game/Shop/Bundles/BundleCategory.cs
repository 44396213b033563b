namespace Tarnel.Game.Shop.Bundles;

/// <summary>Where the shop lists a bundle.</summary>
public enum BundleCategory
{
    EventOffers = 1,
    SpecialOffers = 2,
    SuperCash = 3,
    Boosts = 4,
    SuperWorkers = 5,
    Trophies = 6,
    SkillPoints = 7,
    InstantCash = 8,
    Other = 999,
}
