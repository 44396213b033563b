/*
 * Builds the texts for super workers, their cards and their chests. Small helpers supply a
 * rarity's coloured name, its card sprite and the right noun for a count, and the longer methods
 * pass these as arguments to one term, so translations control the word order. The order of the
 * arguments is thus a contract with the tables: swapping two here garbles the text in every
 * language. Most switches throw on an unlisted value, but the chest icon falls back to nothing.
 */
using System.Text;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Localization;

// Super workers, their cards and the chests that hold them.
public static partial class LocalizationService
{
    /// <summary>
    /// The keys follow the characters' names and not the enum's, as in F1_C_Toaster giving
    /// SwNameDonna, so no key can be built from the member and a new worker needs an arm. None
    /// returns the literal "None" without a lookup and is the same in every language.
    /// </summary>
    public static string SuperWorkerName(SuperWorker superWorker) => superWorker switch
    {
        SuperWorker.None => nameof(SuperWorker.None),
        SuperWorker.F1_C_Toaster => Term(LocaKeys.SwNameDonna),
        SuperWorker.F1_C_Can => Term(LocaKeys.SwNameLucy),
        SuperWorker.F1_C_MP3Player => Term(LocaKeys.SwNameJimmyJunior),
        SuperWorker.F1_C_Circuit => Term(LocaKeys.SwNameJoe),
        SuperWorker.F1_C_Computer => Term(LocaKeys.SwNameValentine),
        SuperWorker.F1_C_Engine => Term(LocaKeys.SwNameRick),
        SuperWorker.F1_C_Telescope => Term(LocaKeys.SwNameMike),
        SuperWorker.F1_R_PlasticBar => Term(LocaKeys.SwNameCarlos),
        SuperWorker.F1_R_Phone => Term(LocaKeys.SwNameTony),
        SuperWorker.F0_E_Thor => Term(LocaKeys.SwNameThunder),
        SuperWorker.F1_C_WalkieTalkie => Term(LocaKeys.SwNameCoolBilly),
        SuperWorker.F2_C_Rollerblade => Term(LocaKeys.SwNameSpeedyAnna),
        SuperWorker.F2_C_CruiseEngine => Term(LocaKeys.SwNameFreddy),
        SuperWorker.F2_C_Wing => Term(LocaKeys.SwNameFrank),
        SuperWorker.F2_C_FusionEngine => Term(LocaKeys.SwNamePhil),
        SuperWorker.F3_C_Yoyo => Term(LocaKeys.SwNameFunkySimon),
        SuperWorker.F3_C_Frisbee => Term(LocaKeys.SwNameJohn),
        SuperWorker.F4_C_TennisBall => Term(LocaKeys.SwNameDennis),
        SuperWorker.F4_C_Blackbelt => Term(LocaKeys.SwNameTom),
        SuperWorker.F1_R_VRHeadset => Term(LocaKeys.SwNameMary),
        SuperWorker.F1_R_Radio => Term(LocaKeys.SwNameHaley),
        SuperWorker.F2_R_Train => Term(LocaKeys.SwNameRoger),
        SuperWorker.F2_R_Truck => Term(LocaKeys.SwNameLaura),
        SuperWorker.F3_R_ToyRobot => Term(LocaKeys.SwNameMrWelder),
        SuperWorker.F4_R_SnowBoard => Term(LocaKeys.SwNameBetty),
        SuperWorker.F0_E_SpeedsterGirl => Term(LocaKeys.SwNameTitania),
        _ => throw new ArgumentOutOfRangeException(nameof(superWorker), superWorker, null),
    };

    /// <summary>
    /// The caller chooses whether the name is coloured; the card and label texts here ask for
    /// colour.
    /// </summary>
    public static string SuperWorkerRarityValue(SuperWorkerRarity rarity, bool isColorized)
    {
        // Name and colour are chosen together, so a new rarity can't get one without the other.
        var (name, color) = rarity switch
        {
            SuperWorkerRarity.Common => (RarityCommonValue(), "#7ac0c2"),
            SuperWorkerRarity.Rare => (RarityRareValue(), "#4eb0fb"),
            SuperWorkerRarity.Epic => (RarityEpicValue(), "#ee2fe4"),
            _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
        };
        return isColorized ? name.Colorize(color) : name;
    }

    /// <summary>
    /// The name is coloured first and then set in italics, and the RarityTag term surrounds the
    /// result.
    /// </summary>
    public static string SuperWorkerRarityLabel(SuperWorkerRarity rarity) =>
        Format(LocaKeys.RarityTag, SuperWorkerRarityValue(rarity, true).Italic());

    /// <summary>
    /// Insert repeats the star as often as the enum's numeric value says: 2 gives two stars and 0
    /// gives an empty string. Renumbering the enum would change the stars. Max is needed because
    /// Insert throws on a negative count.
    /// </summary>
    public static string StarsForRarity(SuperWorkerRarity rarity) =>
        new StringBuilder().Insert(0, InlineSpriteService.RarityStar(), Math.Max(0, (int)rarity)).ToString();

    /// <summary>
    /// Unlike the chest icon, a missing sprite is an error here and throws.
    /// </summary>
    public static string GetSuperWorkerRaritySprite(SuperWorkerRarity rarity) => rarity switch
    {
        SuperWorkerRarity.Common => InlineSpriteService.CardsCommonSprite(),
        SuperWorkerRarity.Rare => InlineSpriteService.CardsRareSprite(),
        SuperWorkerRarity.Epic => InlineSpriteService.CardsEpicSprite(),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>
    /// Gives the noun alone, without the count. Only exactly 1 is singular, so 0 takes the plural.
    /// </summary>
    public static string CardsByAmount(int amount) => Term(amount == 1 ? LocaKeys.CardSingular : LocaKeys.CardPlural);

    /// <summary>
    /// The arguments are sprite, amount and noun. The noun is chosen from the same amount, so the
    /// two agree.
    /// </summary>
    public static string NumberOfCards(int amount) =>
        Format(LocaKeys.TotalCardsCount, InlineSpriteService.CardsGenericSprite(), amount, CardsByAmount(amount));

    /// <summary>
    /// The coloured rarity name comes third and pushes the noun to {3}, one place later than in
    /// NumberOfCards.
    /// </summary>
    public static string NumberOfCardsOfType(int amount, SuperWorkerRarity rarity) => Format(
        LocaKeys.CardsOfRarityCount,
        GetSuperWorkerRaritySprite(rarity),
        amount,
        SuperWorkerRarityValue(rarity, true),
        CardsByAmount(amount));

    /// <summary>
    /// Takes the same three arguments in the same order as NumberOfCards; only the sentence
    /// differs.
    /// </summary>
    public static string AtLeastAmountOfCards(int amount) =>
        Format(LocaKeys.AtLeastAmountOfCards, InlineSpriteService.CardsGenericSprite(), amount, CardsByAmount(amount));

    /// <summary>
    /// The cards owned come first and the cards needed second, as XOutOfY expects.
    /// </summary>
    public static string CardsOfAmount(int cardAmount, int amountNeeded) =>
        SideBySide(InlineSpriteService.CardsGenericSprite(), XOutOfY(cardAmount, amountNeeded));

    /// <summary>
    /// No noun is passed, so the term's own wording has to serve for every amount, 1 included.
    /// </summary>
    public static string XRareCards(int amount) => Format(LocaKeys.XRareCards, InlineSpriteService.CardsRareSprite(), amount);

    public static string IncreasedChanceForRareCards() =>
        Format(LocaKeys.IncreasedChanceForRareCards, InlineSpriteService.CardsRareSprite());

    public static string IncreasedChanceForEpicCards() =>
        Format(LocaKeys.IncreasedChanceForEpicCards, InlineSpriteService.CardsEpicSprite());

    /// <summary>
    /// The thunder card has no sprite of its own and is shown with the epic one.
    /// </summary>
    public static string ThunderCardSingular() => Format(LocaKeys.ThunderCardSingular, InlineSpriteService.CardsEpicSprite());

    /// <summary>
    /// The free small chest has its own title here, though ChestAmount gives it the same wooden
    /// icon as the small one.
    /// </summary>
    public static string ChestTypeBanner(ChestType chestType) => Term(chestType switch
    {
        ChestType.Small => LocaKeys.ChestSmall,
        ChestType.Medium => LocaKeys.ChestMedium,
        ChestType.Large => LocaKeys.ChestLarge,
        ChestType.Thunder => LocaKeys.ThunderChestOfferTitle,
        ChestType.SmallFree => LocaKeys.ChestSmallFree,
        _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, null),
    });

    public static string ChestAmount(ChestType chestType, double amount)
    {
        // A type without an icon, Thunder among them, gets an empty string and no exception, so
        // its amount is still shown.
        var icon = chestType switch
        {
            ChestType.Small or ChestType.SmallFree => InlineSpriteService.WoodenChestSprite(),
            ChestType.Medium => InlineSpriteService.SilverChestSprite(),
            ChestType.Large => InlineSpriteService.GoldChestSprite(),
            _ => string.Empty,
        };
        return SideBySide(icon, Amount(amount, false));
    }

    /// <summary>
    /// The term gets the slot before the factory, the reverse of the parameters. The slot is
    /// printed as given, so a caller that counts from 0 would show 0.
    /// </summary>
    public static string AlreadyAssignedDescription(SuperWorker superWorker, Factory factory, int slot) =>
        Format(LocaKeys.AlreadyAssignedDescription, SuperWorkerName(superWorker), slot, Factory(factory));

    /// <summary>
    /// Here the slot is {0} and the factory {1}, as no worker's name comes before them.
    /// </summary>
    public static string CurrentlyAssignedTo(Factory factory, int slot) => Format(LocaKeys.CurrentlyAssignedTo, slot, Factory(factory));

    public static string SuperWorkerBonusWhileMaking(Resource resource) =>
        Format(LocaKeys.SuperWorkerBonusWhileMaking, ResourcePlural(resource));

    /// <summary>
    /// Only these two abilities have such a text. Any other value throws ArgumentException, so ask
    /// only for an ability listed here.
    /// </summary>
    public static string SuperWorkerActiveAbilityDescription(SuperWorkerAbility ability) => ability switch
    {
        SuperWorkerAbility.WorkstationSpeedBell => Term(LocaKeys.WorkstationSpeedBellAbilityDescription),
        SuperWorkerAbility.BeamToMarket => Term(LocaKeys.BeamToMarketAbilityDescription),
        _ => throw new ArgumentException("No such active ability description.", ability.ToString()),
    };
}
