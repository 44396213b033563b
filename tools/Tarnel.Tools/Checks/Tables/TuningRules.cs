/*
 * Holds the game's tuning tables to the limits that the code relies on, and reports each breach
 * through the helpers inherited from TableRules. Check runs the groups in turn, and none of them
 * needs the result of another. Tables of named values go through RequireValues, which pairs a list
 * of names with one Bound. Tables with numbered rows are first compared with the ids expected of
 * them, taken from an enum or a span of numbers; sales modifiers and boosts are then also checked
 * row by row.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.Hud;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>The named values that the game looks up, and the small tables of boosts, modifiers, bubbles and achievements.</summary>
internal sealed class TuningRules(GameTables tables) : TableRules
{
    private const int AchievementCount = 29;

    /// <summary>
    /// Admits whatever number is there, so a name listed with it is checked only for having a row.
    /// </summary>
    private static readonly Bound Any = new(_ => true, "a number");
    private static readonly Bound NotNegative = new(value => value >= 0, "0 or more");
    private static readonly Bound Positive = new(value => value > 0, "above 0");
    /// <summary>
    /// Infinity and NaN fail here too, since double.IsInteger is false for both: 3 passes, while 0
    /// and 2.5 do not.
    /// </summary>
    private static readonly Bound Counted = new(value => value >= 1 && double.IsInteger(value), "a whole number, 1 or more");

    protected override void Check()
    {
        CheckMisc();
        CheckPrestige();
        RequireValues(tables.BarrierParams, Positive, "AdSkipDuration", "AdCooldownDuration");
        RequireValues(tables.BarrierParams, Counted, "AdCount");
        RequireValues(tables.ResearchParams, Positive, "AdSkipTime", "CooldownTime");
        RequireValues(tables.ResearchParams, Counted, "AmountOfAdAtOnce");
        RequireValues(tables.SkillParams, Counted, "SkillSuperCash", "ResetPrice");
        RequireValues(tables.ChestParams, Counted, "AssociatedResourceFactor", "EpicEffectTimeSeconds");
        RequireValues(tables.ChestParams, Counted, "CooldownSeconds", "FreeChestCooldown");
        CheckSalesModifiers();
        CheckBoosts();
        RequireIds(tables.BubbleSorting, row => row.BubbleType, IdsOf<BubbleType>(), "bubble type", EnumRemedy<BubbleType>());
        RequireIds(tables.Achievements, row => row.Id, Span(1, AchievementCount), "achievement");
    }

    private void CheckMisc()
    {
        RequireValues(
            tables.Misc,
            NotNegative,
            "WarehouseManagerCost", "MarketManagerCost", "FactoryStartingCash", "AdCampaignUnlockIdleCash", "SkillTreeTutorialCashAmount",
            "SkillTreeUnlockCashAmount", "BoostFriendBonus");
        RequireValues(
            tables.Misc,
            Positive,
            "IdleCashFactor", "SecondsUniversalConverter", "SuperCashUniversalConverter", "ResearchSuperCashPower",
            "ResearchSuperCashFactor", "RegularRewardTimeInterval");
        RequireValues(
            tables.Misc,
            Counted,
            "MinSuperCashCost", "SuperCashVideoSuperCashAmount", "RegularRewardSuperCashAmount", "MaxFriendForBonus");
        RequireValues(tables.Misc, Any, "ResearchSuperCashAdjustment");

        // The lower limit of MaxSuperCashCost is itself a value of the table. With a minimum of 5,
        // a maximum of 5 is reported and 6 passes. If the minimum has no row, the call above has
        // reported that, and 0 serves as the limit here.
        var least = tables.Misc.Find("MinSuperCashCost")?.MiscValue ?? 0;
        RequireValues(tables.Misc, new Bound(value => value > least, "above MinSuperCashCost"), "MaxSuperCashCost");
    }

    private void CheckPrestige()
    {
        var table = tables.PrestigeParams;
        // Both limits are exclusive: a MinimumNetWorth of exactly 1 is reported, and so is a
        // curvature of exactly -1, though -0.5 passes.
        RequireValues(table, new Bound(value => value > 1, "above 1"), "MinimumNetWorth");
        RequireValues(table, new Bound(value => value > -1, "above -1"), "PrestigeConvertionCurvature");
        RequireValues(table, Positive, "PrestigeConvertionEndGrowthFactor", "PrestigeConvertionStarMultiplier");
        RequireValues(table, NotNegative, "PrestigeConvertionSteepness", "CostToBuyPrestigeFeature");
        RequireValues(
            table,
            Any,
            "StarConversionFormulaOffset", "StarConversionFormulaDivisionFactor", "StarConversionFormulaMinimum",
            "MaxSuperCashCostForSalvaging");
    }

    private void CheckSalesModifiers()
    {
        // The upper end follows the number of the enum member AdCampaign, so renumbering that
        // member changes which ids are expected.
        RequireIds(tables.SalesModifiers, row => row.identifier, Span(1, (int)SalesModifierName.AdCampaign), "sales modifier");
        foreach (var row in tables.SalesModifiers.Params)
        {
            // The cast does not fail for a number without a member. Such a row is held to the
            // rules of a permanent modifier on idle cash and sales.
            var name = (SalesModifierName)row.identifier;
            // The name alone decides the expected type and kind of sale: AdCampaign is the one
            // temporary modifier, and PermanentIdleCashBoost the one limited to idle cash.
            var isCampaign = name == SalesModifierName.AdCampaign;
            var type = isCampaign ? SalesModifierType.Temporary : SalesModifierType.Permanent;
            var sale = name == SalesModifierName.PermanentIdleCashBoost
                ? SalesModifierTypeOfSale.IdleCash
                : SalesModifierTypeOfSale.IdleCashAndSales;
            Require(row, row.SaleModifierTypeOfSale == (int)sale, $"SaleModifierTypeOfSale must be {(int)sale}");
            Require(row, row.SaleModifierType == (int)type, $"SaleModifierType must be {(int)type}");
            Require(row, IsOne<SalesModifierCategory>(row.SaleModifierCategory), "SaleModifierCategory is unknown");
            Require(row, row.SaleModifierSaleFactor >= 2, "SaleModifierSaleFactor must be at least 2");
            // Durations matter for the campaign only; other rows pass whatever theirs are. With a
            // maximum of 60, a time of 60 passes, while 0 and 61 are reported.
            Require(
                row,
                !isCampaign || (row.SaleModifierTime > 0 && row.SaleModifierTime <= row.SaleModifierMaxDuration),
                "SaleModifierTime must be above 0 and at most SaleModifierMaxDuration");
        }
    }

    private void CheckBoosts()
    {
        RequireIds(tables.Boosts, row => row.Id, IdsOf<ConsumableBoostType>(), "boost", EnumRemedy<ConsumableBoostType>());
        // The name of the enum member is the reference: a member called Factor_2x_60s would need a
        // BoostFactor of 2 and a Duration of 60. An id without a member formats as a bare number,
        // and a factor of 2.5 gives a name that no member can have, so both are reported.
        RequireAll(
            tables.Boosts.Params,
            row => $"{(ConsumableBoostType)row.Id}" == FormattableString.Invariant($"Factor_{row.BoostFactor}x_{row.Duration}s"),
            "BoostFactor and Duration must be those in the boost's name");
        RequireAll(
            tables.Boosts.Params,
            row => row is { SpeedFactor: >= 1, Price: > 0 },
            "SpeedFactor must be 1 or more and Price above 0");
    }

    /// <summary>
    /// Names are plain strings that the compiler cannot check, so a misspelt one shows up as a
    /// missing row.
    /// </summary>
    private void RequireValues<TRow, TValue>(NamedValueTable<TRow, TValue> table, Bound bound, params string[] names)
        where TRow : TableRow
        where TValue : INumber<TValue>
    {
        foreach (var name in names)
        {
            // There is no row to blame for a missing name, so the problem goes to the table's
            // header. The bound is then skipped, which leaves one problem for that name instead of
            // two.
            Require(table.Header, table.Contains(name), $"a row is missing for {name}");
            if (table.Find(name) is { } row)
            {
                // Converting to double lets the same Bound serve tables whose values are of
                // different number types.
                Require(row, bound.Admits(double.CreateChecked(table.ValueOf(name))), $"{name} must be {bound.Description}");
            }
        }
    }

    /// <summary>
    /// Description has to complete the sentence "name must be ...", as in "AdCount must be a whole
    /// number, 1 or more".
    /// </summary>
    private sealed record Bound(Func<double, bool> Admits, string Description);
}
