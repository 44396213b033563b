/*
 * Turns a skill and the parameters of one of its levels into a title, a description and a
 * formatted effect. The description formats the effect first and then places it in the skill's
 * text. Skills whose text needs a factory, a rarity or seconds have their own arms, and the rest
 * are found by a key built from the enum member's name. The parameters go by position: 0 is the
 * effect, 1 the factory or rarity stored as a number, and 2 a bell's seconds.
 */
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills;
using Rarity = Tarnel.Game.Prestige.Trophies.TrophyRarity;

namespace Tarnel.Game.Localization;

// Skills. Their args are the parameters of one level: the effect, the factory or rarity it is for, and a bell's seconds.
public static partial class LocalizationService
{
    /// <summary>
    /// SingleFactoryIncome ignores the factory parameter and casts args[1] instead, so 2.0 means
    /// the factory whose enum value is 2. Only that arm and the trophy one read args, so other
    /// skills may come with a shorter list. The IsSkill arm must stay below the named ones, as it
    /// matches them too, and a member that reaches it needs a table key of "Skill" plus its exact
    /// name.
    /// </summary>
    public static string SkillUpgradeTitle(SkillType skillType, Factory factory, IReadOnlyList<double> args) => skillType switch
    {
        SkillType.RedBell => Format(LocaKeys.SkillRedBell, Factory(factory)),
        SkillType.YellowBell => Format(LocaKeys.SkillYellowBell, Factory(factory)),
        SkillType.ProductionAssistant => Format(LocaKeys.SkillProductionAssistant, Factory(factory)),
        SkillType.SingleFactoryIncome => Format(LocaKeys.SkillSingleFactoryIncome, Factory((Factory)args[1])),
        SkillType.BoostAllFactories => Term(LocaKeys.BoostAllFactoriesSkillName),
        SkillType.TrophyBoostSecondary => TrophySkillTitle((Rarity)args[1]),
        _ when IsSkill(skillType) => Term($"Skill{skillType}"),
        _ => throw NoText(skillType),
    };

    /// <summary>
    /// Needs at least one entry in args for every skill, even where the text shows no effect, two
    /// for a factory or trophy skill and three for a bell.
    /// </summary>
    public static string SkillUpgradeDescription(SkillType skillType, Factory factory, IReadOnlyList<double> args)
    {
        // Must run before the switch: it throws for Unset and for undefined values, which is why
        // the last arm below can build its key without a check.
        var effect = SkillUpgradeFormattedEffectValue(skillType, args[0]);
        return skillType switch
        {
            SkillType.RedBell => Format(LocaKeys.SkillDescRedBell, effect, args[2], Factory(factory)),
            SkillType.YellowBell => Format(LocaKeys.SkillDescYellowBell, effect, args[2], Factory(factory)),
            SkillType.ProductionAssistant => Format(LocaKeys.SkillDescProductionAssistant, Factory(factory)),
            SkillType.SingleFactoryIncome => Format(LocaKeys.SkillDescSingleFactoryIncome, Factory((Factory)args[1]), effect),
            SkillType.BoostAllFactories => Term(LocaKeys.BoostAllFactoriesSkillDescription),
            SkillType.TrophyBoostSecondary => TrophySkillDescription((Rarity)args[1], effect),
            _ => Format($"SkillDesc{skillType}", effect),
        };
    }

    /// <summary>
    /// Three forms: the red bell as a multiplier, the next three as bare digits, and every other
    /// defined skill as a percentage. A new skill therefore shows as a percentage unless it is
    /// named above the IsSkill arm.
    /// </summary>
    public static string SkillUpgradeFormattedEffectValue(SkillType skillType, double value) => skillType switch
    {
        SkillType.RedBell => NumberTimes(value),
        // In the player's decimal sign rather than a fixed one: the yellow bell's factor stands beside its seconds in one sentence.
        SkillType.YellowBell or SkillType.ProductionAssistant or SkillType.BoostAllFactories =>
            Digits(value, NumberFormatterService.GeneralFormat),
        _ when IsSkill(skillType) => MoreOfPercentage(value),
        _ => throw new ArgumentOutOfRangeException(nameof(skillType), skillType, null),
    };

    /// <summary>
    /// Only common and rare have texts. An epic rarity reaches NoText and throws
    /// NotImplementedException.
    /// </summary>
    public static string TrophySkillTitle(Rarity rarity) => rarity switch
    {
        Rarity.Common => Term(LocaKeys.SkillTrophyBoostSecondaryCommon),
        Rarity.Rare => Term(LocaKeys.SkillTrophyBoostSecondaryRare),
        _ => throw NoText(rarity),
    };

    /// <summary>
    /// The effect arrives already formatted and is inserted as it is.
    /// </summary>
    public static string TrophySkillDescription(Rarity rarity, string skillEffectValue) => rarity switch
    {
        Rarity.Common => Format(LocaKeys.SkillDescTrophyBoostSecondaryCommon, skillEffectValue),
        Rarity.Rare => Format(LocaKeys.SkillDescTrophyBoostSecondaryRare, skillEffectValue),
        _ => throw NoText(rarity),
    };

    public static string SkillTreeResetInstruction(double cost) => Format(LocaKeys.SkillTreeResetInstruction, SupercashAmount(cost));

    /// <summary>No skill gives a trophy of this kind, or this skill, a text of its own.</summary>
    private static NotImplementedException NoText<T>(T value)
        where T : struct, Enum => new($"There is no skill text for {typeof(T).Name} {value}.");

    /// <summary>
    /// Unset is itself a defined member, so IsDefined alone would let it through and lead to a
    /// lookup of "SkillUnset".
    /// </summary>
    private static bool IsSkill(SkillType skillType) => skillType != SkillType.Unset && Enum.IsDefined(skillType);
}
