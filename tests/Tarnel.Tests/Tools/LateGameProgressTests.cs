/*
 * Checks the prepared "late-game" save against the game's tables and against itself. The whole
 * check runs in the callback given to TestGame.Load: it goes through the factories one at a time,
 * then through what they share, the skill tree, the super workers and the events. Two sums
 * gathered in the factory loop, trophies left and skill points bought, are only compared once the
 * loop has ended. Broken rules are gathered as texts in a list, and the one assertion after the
 * load fails if any are there.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Tools;

public sealed class LateGameProgressTests
{
    /// <summary>
    /// The figures of the late game agree with one another as play makes them: each factory is worth at least what it is built
    /// to and holds; a prestige's record is the gain of its net worth and below its next goal; the stars left pay for no trophy
    /// or level that a player would have left unbought; the skill points bought are spent or in store, each skill above its
    /// parent's; the super workers short of their last level have some of the cards for the next; every open barrier's
    /// quests are met; the past events come before the running one, which the game takes for the latest; and something is still
    /// left to buy.
    /// </summary>
    [Fact]
    public void The_late_game_has_a_past_that_its_factories_and_screens_agree_with()
    {
        var tables = GameTables.Shared;
        var faults = new List<string>();
        // Notes a broken rule and goes on, so that one run lists them together. The text is built
        // even when the rule holds, so whatever it reads must exist in a sound save too. Lookups
        // such as First still throw and end the run at once.
        void Expect(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Add(fault);
            }
        }

        using var game = TestGame.Load("late-game", save =>
        {
            // Summed over the factories, since the skill tree belongs to the whole save: one
            // factory's bought points cannot be matched with the skills on their own.
            var (trophiesLeft, bought) = (0, 0.0);
            // Steps through the enum by number, so the factories between these two must keep
            // consecutive values, and one placed outside them goes unchecked.
            for (var factory = Factory.GeneralFactory; factory <= Factory.FurnitureFactory; factory++)
            {
                var record = save.Of(factory);
                var (prestige, worth) = (record.PrestigeSavegameData, record.NetworthSavegameData.Amount);
                Expect(worth >= SaveEditor.BuildCost(record) + record.CashSavegameData.Amount, $"{factory} is worth less than it holds");
                Expect(prestige.PrestigeOwnershipSavegameData.IsPurchased, $"{factory} has never bought its prestige");
                var best = prestige.BestPrestigeNetworthSavegameData.Amount;
                // The slack grows with the net worth, as doubles lose absolute precision with
                // size: 1e-9 at a worth of 0, about 1 at 1e9.
                Expect(Math.Abs(prestige.BestPrestigeCurrencySavegameData.Amount - SaveEditor.PrestigeGain(best)) <= 1e-9 * (1 + best),
                    $"{factory}'s record is not the gain of its net worth");
                // Takes the lowest level whose goal is above the record. First throws if there is
                // none, so a record must stay below the highest goal.
                var goal = tables.StretchGoals.Params.OrderBy(row => row.Level).First(row => row.StretchGoal > best).StretchGoal;
                Expect(best == 0 || goal > best, $"{factory}'s record stands above its goal");
                // Reads as (level > 1) == (best > 0): level 1 goes with no record, and level 2
                // without a record fails, as does a record at level 1.
                Expect(prestige.LevelSavegameData.Level > 1 == best > 0, $"{factory}'s prestige level does not match its record");

                var stars = prestige.PrestigeCurrencySavegameData.Amount;
                var trophies = record.AllTrophiesSavegameData.AllTrophies;
                var owned = trophies.Count(trophy => trophy.OwnershipSavegameData.IsPurchased);
                trophiesLeft += trophies.Count - owned;
                Expect(stars >= 0, $"{factory} has spent stars it never had");
                // The next trophy's price stands in the row after the count owned: with 3 owned,
                // row 4 must cost more than the stars left. Owning them all ends the test before a
                // row that may not exist is looked up.
                Expect(owned == trophies.Count || tables.TrophyResearch[owned + 1].TrophiesResearchCost > stars,
                    $"{factory} leaves a trophy unresearched that its stars pay for");
                // Passes a trophy that is not owned, and one at its last level, for which Find
                // gives null; otherwise the next level must cost more than the stars left.
                Expect(trophies.All(trophy => !trophy.OwnershipSavegameData.IsPurchased
                        || tables.TrophyLevels.Find(trophy.LevelSavegameData.Level + 1) is not { } next || next.Cost > stars),
                    $"{factory} leaves a trophy level unbought that its stars pay for");
                Expect(owned == 0 || best > 0, $"{factory} has trophies but was never prestiged");
                bought += record.TotalSkillPointsBoughtWithCashSavegameData.Amount;

                // Only quests that belong to an open barrier must be complete; those before a
                // closed one may stand at any amount.
                var open = record.AllBarriersSavegameData.AllBarriers.Where(barrier => barrier.IsUnlockedOwnershipSavegameData.IsPurchased)
                    .Select(barrier => barrier.BarrierId).ToHashSet();
                foreach (var quest in record.AllQuestsSavegameData.AllQuestSavegames)
                {
                    var row = tables.BarrierQuests[quest.QuestId];
                    Expect(!open.Contains(row.BarrierId) || quest.CurrentAmount >= row.CashRequired,
                        $"{factory}'s quest {quest.QuestId} is short before an open barrier");
                }
            }

            // Skills without rows in the level table are left out here, since the cost sum below
            // looks up the rows of each one kept.
            var skills = save.Payload.SkillTreeSavegameData.AllSkills.Where(skill => tables.SkillLevels.Contains(skill.Id))
                .ToDictionary(skill => skill.Id, skill => skill.LevelSavegameData.Level);
            // A level costs the sum of the rows up to it: a skill at level 3 has paid for rows 1,
            // 2 and 3.
            var spent = skills.Sum(skill => tables.SkillLevels[skill.Key].Where(row => row.SkillLevel <= skill.Value)
                .Sum(row => row.SkillPointsCost));
            Expect(Math.Abs(spent + save.Payload.SkillTreeSavegameData.SkillPointsSavegameData.Amount - bought) < 1e-6,
                $"{spent} skill points spent and some in store do not add up to the {bought} bought");
            // A negative parent id marks a root. A parent missing from the dictionary counts as
            // level 0 and so fails its child.
            Expect(skills.Where(skill => skill.Value > 0).All(skill => tables.Skills[skill.Key].ParentId < 0
                    || skills.GetValueOrDefault(tables.Skills[skill.Key].ParentId) > 0),
                "a skill is bought before its parent");
            Expect(skills.Any(skill => skill.Value == 0), "no skill is left to buy");
            Expect(trophiesLeft > 0, "no trophy is left to find");
            var crew = save.Payload.SuperWorkerFeatureSavegameData;
            var highest = SuperWorkerBundle.HighestLevel(tables.CardLevels.Count);
            foreach (var worker in crew.AllSuperWorkers.Where(worker => worker.LevelSavegameData.Level > 0))
            {
                // A worker at the top has no next level to save for, so the cards are not looked
                // at.
                if (worker.LevelSavegameData.Level >= highest)
                {
                    continue;
                }

                var next = tables.CardLevels[worker.LevelSavegameData.Level + 1];
                // Any rarity other than Epic and Rare is charged the common price.
                var needed = (SuperWorkerRarity)tables.SuperWorkers[(int)worker.Id].RarityType switch
                {
                    SuperWorkerRarity.Epic => next.EpicCardLevelCost,
                    SuperWorkerRarity.Rare => next.RareCardLevelCost,
                    _ => next.CommonCardLevelCost,
                };
                var cards = crew.SuperWorkerCardSavegameData.First(record => record.SuperWorker == worker.Id).CurrencySavegameData.Amount;
                // Both ends are shut out: if the next level takes 10 cards, 1 to 9 pass, while 10
                // would already have paid for it.
                Expect(cards > 0 && cards < needed, $"{worker.Id} has {cards} cards towards a level that takes {needed}");
            }

            var events = save.Payload.AllEventsSavegameData.AllEvents.Select(saved => saved.EventID).ToList();
            // Compares the saved order with a sorted copy: 3, 4, 7 passes and 4, 3 fails. One
            // event alone fails as well, as there must be a past one beside the latest.
            Expect(events.Count > 1 && events.SequenceEqual(events.Order()),
                $"the events {string.Join(", ", events)} are not in the order they ran");
        });

        Assert.Empty(faults);
    }
}
