/*
 * Checks a payload in two passes, and the first flaw found is the answer. FieldInspection looks at
 * each value by itself, and its flaws come before those of the table checks here. These build a
 * new game as a reference, compare the saved ids with it, and look up levels and days in the
 * tables. From the payload they go down to each playable factory and from there to its slots and
 * workstations. Each check yields a sequence of texts, empty when all is well, so that the checks
 * can be joined into one list.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Savegame.Inspection;

/// <summary>
/// Finds what no play could have put into a savegame: ids that the tables lack, levels past their ends, absurd numbers. The check
/// value can't tell, and the game itself might trip over it only days later, when the backup holds it too.
/// </summary>
public sealed class SavegameInspector(GameTables tables, SavegameBuilder builder, FactorySavegameBuilder factoryBuilder)
{
    /// <summary>Describes the first flaw, or returns null for a sound savegame.</summary>
    public string? FindFlaw(BaseSavegameData savegame) =>
        FieldInspection.Flaws(savegame.PayloadSavegameData).Concat(FlawsOf(savegame.PayloadSavegameData)).FirstOrDefault();

    /// <summary>
    /// Turns a condition into no entry or one, so that a check can be spread into a list of flaws.
    /// Both arguments are evaluated before the call, so the text must be buildable for a sound
    /// savegame too.
    /// </summary>
    private static IEnumerable<string> Expect(bool isSound, string flaw) => isSound ? [] : [flaw];

    /// <summary>
    /// Sorts both sides before comparing, so order does not matter but number does: saved ids 2, 1
    /// match fresh ids 1, 2, while 1, 1, 2 or a lone 1 do not. The id type must have a default
    /// order, as enumerations, numbers and strings do.
    /// </summary>
    private static IEnumerable<string> SameIds<TRecord, TId>(
        IEnumerable<TRecord> saved, IEnumerable<TRecord> fresh, Func<TRecord, TId> id) =>
        Expect(
            saved.Select(id).Order().SequenceEqual(fresh.Select(id).Order()),
            $"the ids of {typeof(TRecord).Name} are not those of the tables");

    private IEnumerable<string> FlawsOf(PayloadSavegameData saved)
    {
        // The new game serves only as the list of expected ids; its levels and amounts are not
        // compared. An id that new games gain must therefore be added to older savegames as well,
        // or they count as flawed.
        var fresh = builder.CreateBaseSavegameData().PayloadSavegameData;
        var (crew, freshCrew) = (saved.SuperWorkerFeatureSavegameData, fresh.SuperWorkerFeatureSavegameData);
        var (factories, skills) = (saved.AllFactoriesSavegameData, saved.SkillTreeSavegameData.AllSkills);
        var open = factories.OpenFactorySavegameData.LastOpenFactory;
        // The order of the entries decides which flaw is reported when there are several. A skill
        // that the table lacks has a null maximum, and a comparison with null is false, so it
        // fails the level check too. With 30 daily rewards, day 29 is the last that passes. Event
        // factories have no counterpart in the new game and are only checked for their kind.
        // Factories that are not playable are left out of the detailed checks, though the ids of
        // the regular ones are still compared.
        return
        [
            .. SameIds(factories.AllFactories, fresh.AllFactoriesSavegameData.AllFactories, factory => factory.Factory),
            .. SameIds(skills, fresh.SkillTreeSavegameData.AllSkills, skill => skill.Id),
            .. SameIds(crew.AllSuperWorkers, freshCrew.AllSuperWorkers, worker => worker.Id),
            .. SameIds(crew.SuperWorkerCardSavegameData, freshCrew.SuperWorkerCardSavegameData, card => card.SuperWorker),
            .. SameIds(crew.AllEpicSuperWorkerCooldowns, freshCrew.AllEpicSuperWorkerCooldowns, worker => worker.Id),
            .. SameIds(
                saved.AllConsumableBoostsSavegameData.AllConsumableBoostItems,
                fresh.AllConsumableBoostsSavegameData.AllConsumableBoostItems,
                item => item.ConsumableBoostType),
            .. SameIds(
                saved.GlobalSalesModifierListSavegameData.PermanentSalesModifiers,
                fresh.GlobalSalesModifierListSavegameData.PermanentSalesModifiers,
                modifier => modifier.SalesModifierName),
            .. SameIds(
                saved.EventObjectivesSavegameData.AllEventObjectives,
                fresh.EventObjectivesSavegameData.AllEventObjectives,
                objective => objective.ObjectiveId),
            .. Expect(IsPlayable(open), $"{open} is open"),
            .. Expect(
                factories.AllEventFactories.TrueForAll(factory => factory.Factory.IsEventFactory()), "an event has a regular factory"),
            .. Expect(
                skills.TrueForAll(skill => skill.LevelSavegameData.Level <= tables.Skills.Find(skill.Id)?.MaxLevel),
                "a skill has no such level"),
            .. Expect(
                crew.AllSuperWorkers.TrueForAll(worker => tables.CardLevels.Contains(worker.LevelSavegameData.Level)),
                "a worker has no such level"),
            .. Expect(saved.DailyRewardsSavegameData.Day < tables.DailyRewards.Count, "the daily rewards have no such day"),
            .. factories.AllFactories.Concat(factories.AllEventFactories)
                .Where(factory => IsPlayable(factory.Factory))
                .SelectMany(factory => FlawsOf(factory).Select(flaw => $"In {factory.Factory}, {flaw}")),
        ];
    }

    private IEnumerable<string> FlawsOf(FactorySavegameData saved)
    {
        // A new factory of the same kind supplies the expected ids. Nothing else of it is read, so
        // its being locked has no effect on the result.
        var fresh = factoryBuilder.CreateFactory(saved.Factory, startsUnlocked: false);
        var (recipes, trophies) = (saved.AllRecipesSavegameData.AllRecipes, saved.AllTrophiesSavegameData.AllTrophies);
        return
        [
            .. SameIds(recipes, fresh.AllRecipesSavegameData.AllRecipes, recipe => recipe.Output),
            .. SameIds(trophies, fresh.AllTrophiesSavegameData.AllTrophies, trophy => trophy.Trophy),
            .. SameIds(saved.AllBarriersSavegameData.AllBarriers, fresh.AllBarriersSavegameData.AllBarriers, barrier => barrier.BarrierId),
            .. SameIds(
                saved.AllTimedSkillsSavegameData.AllTimedSkills, fresh.AllTimedSkillsSavegameData.AllTimedSkills, skill => skill.SkillId),
            .. SameIds(
                saved.AllRecipeCategoriesSavegameData.AllRecipeCategories,
                fresh.AllRecipeCategoriesSavegameData.AllRecipeCategories,
                category => category.CategoryResource),
            .. SameIds(
                saved.FactorySalesModifierListSavegameData.TemporarySalesModifiers,
                fresh.FactorySalesModifierListSavegameData.TemporarySalesModifiers,
                modifier => modifier.SalesModifierName),
            .. Expect(
                tables.Warehouses.For(saved.Factory).Contains(saved.WarehouseSavegameData.LevelSavegameData.Level),
                "the warehouse has no such level"),
            .. Expect(
                tables.Markets.For(saved.Factory).Contains(saved.MarketSavegameData.LevelSavegameData.Level),
                "the market has no such level"),
            .. Expect(
                trophies.TrueForAll(trophy => tables.TrophyLevels.Contains(trophy.LevelSavegameData.Level)), "a trophy has no such level"),
            .. Expect(saved.TotalSkillPointsBoughtWithCashSavegameData.Amount < int.MaxValue, "too many skill points were bought"),
            .. FlawsOf(saved.SlotsSavegameData, tables.Workstations.For(saved.Factory), [.. recipes.Select(recipe => recipe.Output)]),
        ];
    }

    private static IEnumerable<string> FlawsOf(SlotsSavegameData slots, WorkstationEntity levels, HashSet<Resource> recipes)
    {
        var built = slots.WorkstationsSavegameData;
        var numbers = built.Select(workstation => workstation.Slot).Order();
        // Three workstations need a slots level of 3 and the slots 1, 2 and 3 in any order; 1, 1,
        // 3 and 1, 2, 4 both fail. Records are compared in one direction only, so a record for a
        // fourth slot that is not built yet is accepted. The active recipe must be among the
        // factory's recipes, but whether it is purchased is not checked.
        return
        [
            .. Expect(
                built.Count > 0 && built.Count == slots.LevelSavegameData.Level && numbers.SequenceEqual(Enumerable.Range(1, built.Count)),
                "the workstations do not fill the slots"),
            .. Expect(!numbers.Except(slots.WorkstationsRecordSavegameData.Select(record => record.Slot)).Any(), "a slot has no record"),
            .. Expect(
                built.TrueForAll(each => levels.Contains(each.Slot, each.LevelSavegameData.Level)), "a workstation has no such level"),
            .. Expect(
                built.TrueForAll(each => recipes.Contains(each.ActiveRecipeSavegameData.RecipeOutputResource)),
                "a workstation has no such recipe"),
        ];
    }

    /// <summary>
    /// The pattern does not match null, so a factory that the table lacks is treated like one that
    /// is still to come.
    /// </summary>
    private bool IsPlayable(Factory factory) => tables.Factories.Find((int)factory) is { IsComingSoon: false };
}
