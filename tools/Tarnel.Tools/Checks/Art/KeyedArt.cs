/*
 * Works out which sprites and skins the enums call for and reports those that do not exist.
 * Sprites lists the expected names, with Each turning enum members into sprites under a prefix and
 * Suffixed adding endings where one member has several pictures. Missing tests that list, then the
 * skins of the character rig, then clashes between the two enums that share the resources folder.
 * A new member of a listed enum is therefore asked for under all the prefixes of its enum, unless
 * it is excepted there.
 */
using Tarnel.Engine.Animation;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.EventFactories;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Skills;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Tools.Checks.Art;

/// <summary>The sprites and skins whose names are built from an enum, and so stand nowhere in the code.</summary>
public static class KeyedArt
{
    /// <summary>
    /// Floors and machines are numbered from 1 up to and including this, for each factory's look.
    /// </summary>
    private const int Segments = 6;
    private const int BoxTiers = 3;

    /// <summary>
    /// Spelled as Sprite.Kebab gives them, because they are taken out after the member names have
    /// been converted.
    /// </summary>
    private static readonly string[] SharedOnPurpose = ["wool", "flute", "lute"];

    public static IEnumerable<ContentProblem> Missing()
    {
        // Skins are looked up by the member's name exactly as the enum spells it, not by the kebab
        // form that the sprites use.
        var skins = Rig.Load("character").Skins;
        return
        [
            .. Sprites().Where(sprite => !sprite.Exists).Select(sprite => new ContentProblem(ArtCheck.FileOf(sprite), 0, "is missing")),
            .. Enum.GetValues<SuperWorker>().Where(worker => worker != SuperWorker.None && !skins.ContainsKey(worker.ToString()))
                .Select(worker => new ContentProblem(Rig.FileOf("character"), 0, $"{worker} has no skin")),
            .. SharedNames(Enum.GetNames<Resource>(), Enum.GetNames<EventResource>()).Select(name => new ContentProblem(
                ArtCheck.FileOf($"resources/{name}"), 0, "is the icon of a product and of an event good, whose texts would be one " +
                "too: give the new good a name of its own")),
        ];
    }

    /// <summary>
    /// A product and an event good are drawn and named after their member, so no two may share a name, but for the goods that the
    /// medieval event makes as a regular factory does.
    /// </summary>
    public static IEnumerable<string> SharedNames(IEnumerable<string> products, IEnumerable<string> eventGoods) =>
        products.Select(Sprite.Kebab).Intersect(eventGoods.Select(Sprite.Kebab)).Except(SharedOnPurpose);

    /// <summary>
    /// Members left out have no picture asked of them under that prefix only: ChestType.SmallFree
    /// needs one in chests/ but no open one. Event members of Resource are left out because
    /// EventResource fills the same folder. For badges and grades the first Each only supplies a
    /// stem, so badges/x itself is not demanded, only badges/x- followed by a tier.
    /// </summary>
    private static IEnumerable<Sprite> Sprites() =>
    [
        .. Each<Factory>("cash/"),
        .. Each<Factory>("icons/sell-"),
        .. Each<Factory>("shop/offline-earnings-"),
        .. Each<Factory>("icons/income-"),
        .. Each<Factory>("shop/doubled-cash-"),
        .. Each<Factory>("shop/ad-campaign-"),
        .. Each<Factory>("icons/market-"),
        .. Each<Factory>("bottlenecks/market-"),
        .. Each<Factory>("shop/instant-cash-offer-"),
        .. Each<Factory>("characters/carts/cash-"),
        .. Each<Factory>("prestige/"),
        .. Each<Factory>("banners/"),
        .. Each<Factory>("buildings/"),
        .. Each<Factory>("map/island-"),
        .. Each("factories/", Factory.FactorySeven).SelectMany(PiecesOfLook),
        .. Each<Resource>("resources/", [.. Enum.GetValues<Resource>().Where(resource => resource.IsEventResource())]),
        .. Each<EventResource>("resources/"),
        .. Each<InlineSpriteKeys>("inline/"),
        .. Each<BubbleType>("bubbles/"),
        .. Each<EventTheme>("bubbles/"),
        .. Each<EventTheme>("badges/").SelectMany(theme => Each<EventBadgeTier>($"{theme}-")),
        .. Each("skills/", SkillType.Unset),
        .. Each<Trophy>("trophies/"),
        .. Each<Trophy>("trophies/effect-"),
        .. Each<SuperWorker>("super-workers/"),
        .. Each("abilities/", SuperWorkerAbility.NoAbility),
        .. Each<ChestType>("chests/"),
        .. Each("chests/open-", ChestType.SmallFree),
        .. Each<SuperWorkerRarity>("rarities/"),
        .. Each<TrophyRarity>("skills/rarity-"),
        .. Each("boosts/", ConsumableBoostType.None),
        .. Each<RecipeUpgradeLevel>("grades/").SelectMany(grade => Suffixed(grade, "-background", "-spark", "-banner")),
    ];

    /// <summary>
    /// Comes to 21 sprites for a factory: 6 single pieces, 6 floors, 6 machines and 3 boxes. The
    /// leading slash makes the factory's own name a folder.
    /// </summary>
    private static IEnumerable<Sprite> PiecesOfLook(Sprite folder) => Suffixed(
        folder,
        [
            "/wall", "/market", "/lanes", "/frame", "/stairs", "/cover",
            .. Enumerable.Range(1, Segments).SelectMany(segment => new[] { $"/floor-{segment}", $"/machine-{segment}" }),
            .. Enumerable.Range(1, BoxTiers).Select(tier => $"/box-{tier}"),
        ]);

    /// <summary>
    /// The suffix is joined on as it stands, so it must bring its own slash or hyphen.
    /// </summary>
    private static IEnumerable<Sprite> Suffixed(Sprite stem, params string[] suffixes) =>
        suffixes.Select(suffix => new Sprite($"{stem}{suffix}"));

    /// <summary>
    /// Except works on sets, so two members with the same value are asked for once.
    /// </summary>
    private static IEnumerable<Sprite> Each<T>(string prefix, params T[] except)
        where T : struct, Enum => Enum.GetValues<T>().Except(except).Select(member => Sprite.Of(prefix, member));
}
