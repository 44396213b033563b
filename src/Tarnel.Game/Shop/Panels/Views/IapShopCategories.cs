/*
 * Builds the shop's purchase list as one IapShopCategory per heading, each with a header id, a
 * heading row and empty containers for its sections. Cards and Tiles pair a section id with a
 * container, and the category names the container after that id and finds it again by it. Tiles
 * are put in later; until a section has an active one, the category's Refresh hides it, and the
 * heading goes when no section under it shows.
 */
namespace Tarnel.Game.Shop.Panels.Views;

/// <summary>The headings and sections of the shop's list, from top to bottom.</summary>
internal static class IapShopCategories
{
    /// <summary>
    /// Sections within a category must stand in ascending order of their ids, because FindAnchor
    /// takes the first shown one whose id is at or above the one asked for. If all three super-cash
    /// sections show, asking for the third gives its own grid, while asking for the first gives the
    /// heading. Each call makes new nodes, so tiles must go into the containers of the set that is
    /// on screen.
    /// </summary>
    public static IEnumerable<IapShopCategory> Create() =>
    [
        new(
            IapShopSection.EventOffersHeader,
            Heading(
                Palette.Ember, "icons/ticket", LocalizationService.EventOffersShopTitle, LocalizationService.EventOffersShopDescription),
            Cards(IapShopSection.EventOffers)),
        new(
            IapShopSection.SpecialOffersHeader,
            Heading(Palette.Brick, "icons/gift", LocalizationService.SpecialOffersShopTitle, SpecialOffersDescription),
            Cards(IapShopSection.SpecialOffers)),
        new(
            IapShopSection.SuperCashHeader,
            Heading(Palette.Violet, "icons/super-cash", LocalizationService.SuperCash, LocalizationService.SuperCashShopDescription),
            Cards(IapShopSection.SuperCashOffer),
            Cards(IapShopSection.SuperCashFree),
            Tiles(IapShopSection.SuperCashItems, 3)),
        new(
            IapShopSection.PemanentBoostsHeader,
            Heading(Palette.Teal, "icons/infinity", LocalizationService.BoostersShopTitle, LocalizationService.BoostersShopDescription),
            Tiles(IapShopSection.PermanentBoosts, 2)),
        new(
            IapShopSection.ConsumableBoostsHeader,
            Heading(Palette.Ember, "icons/boost", LocalizationService.BoostsLabel, LocalizationService.BoostsShopDescription),
            Cards(IapShopSection.ConsumableBoostOffers),
            Tiles(IapShopSection.ConsumableBoostItems, 3)),
        new(
            IapShopSection.SuperWorkerHeader,
            Heading(Palette.Wood, "icons/chest", LocalizationService.ChestItemsTitle, LocalizationService.ChestItemsDescription),
            Cards(IapShopSection.SuperWorkerChestOffer),
            Cards(IapShopSection.SuperWorkerChestItemsLarge),
            Tiles(IapShopSection.SuperWorkerChestItemsSmall, 2)),
        new(
            IapShopSection.TrophyHeader,
            Heading(Palette.Rose, "icons/trophy", LocalizationService.TrophiesTitle, LocalizationService.TrophiesShopSectionSubHeader),
            Cards(IapShopSection.TrophyOffers)),
        new(
            IapShopSection.SkillPointsHeader,
            Heading(Palette.Sky, "icons/skill-point", LocalizationService.SkillPoints, LocalizationService.SkillPointsShopDescription),
            Tiles(IapShopSection.SkillPoints, 3)),
        new(
            IapShopSection.InstantCashHeader,
            Heading(Palette.Leaf, "cash/general-factory", LocalizationService.InstantCash, InstantCashDescription),
            Cards(IapShopSection.InstantCashOffer),
            Tiles(IapShopSection.InstantCashItems, 3)),
    ];

    /// <summary>The picture beside a heading's title.</summary>
    public const string IconName = "HeadingIcon";

    /// <summary>
    /// Passed to Heading as a function, so the active factory is read when the text is asked for,
    /// not fixed while the list is built.
    /// </summary>
    private static string SpecialOffersDescription() => LocalizationService.SpecialOffersShopDescription(LocalizationService.ActiveFactory);

    private static string InstantCashDescription() => LocalizationService.InstantCashDescription(LocalizationService.ActiveFactory);

    /// <summary>
    /// The plum base is common to all headings, and only the ramp's colour sets a category apart.
    /// </summary>
    private static Row Heading(Ramp ramp, Sprite icon, Func<string> title, Func<string> description) => Ui.Row(
            Ui.Icon(icon, 96).Named(IconName),
            Ui.Column(Ui.Outlined(title, 44).LeftAligned(), Ui.Text(description, TextStyles.Pale(28)).LeftAligned()).Spaced(0).Grow())
        .Spaced(20).Padded(new Edges(24, 14, 28, 18)).Backed(new Plate(Palette.Plum.Base, ramp.Base, 28));

    private static (IapShopSection, Node) Cards(IapShopSection section) => (section, new Column().Spaced(20));

    /// <summary>
    /// Seven tiles in 3 columns fill rows of 3, 3 and 1.
    /// </summary>
    private static (IapShopSection, Node) Tiles(IapShopSection section, int columns) => (section, new Grid(columns).Spaced(20));
}
