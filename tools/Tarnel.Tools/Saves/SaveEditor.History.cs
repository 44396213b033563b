using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.EventFactories;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Prestige.Resets;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Skills;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Tools.Saves;

/// <summary>What a long game leaves in a savegame besides the floors of its factories.</summary>
public sealed partial class SaveEditor
{
    /// <summary>A skill point is bought with a factory's cash as long as it costs at most this share of what the factory earned.</summary>
    private const double SkillPointShareOfWorth = 1e-3;

    /// <summary>The badges of the events before the running one, the latest first.</summary>
    private static readonly EventBadgeTier[] PastBadges =
    [
        EventBadgeTier.Gold, EventBadgeTier.Elite, EventBadgeTier.Silver, EventBadgeTier.Gold, EventBadgeTier.Bronze,
        EventBadgeTier.Gold, EventBadgeTier.Silver, EventBadgeTier.Participation,
    ];

    /// <summary>
    /// Prestiges done in each regular factory, from the first on: the older a factory, the more often it was started anew. The
    /// newest has not been prestiged yet, and the one before it only once, early, so that both still have trophies to find.
    /// </summary>
    private static readonly int[] PrestigesByAge = [6, 5, 4, 3, 1, 0];

    /// <summary>How much more than now each factory was worth when it was last prestiged, where it was prestiged late.</summary>
    private static readonly double[] RecordAboveNow = [2.5, 1.6, 1.2, 2];

    /// <summary>The net worth of a factory's only prestige, early in the game.</summary>
    private const double EarlyPrestigeWorth = 1e28;

    /// <summary>
    /// Gives the owned regular factories and the player the past of a long game, made to agree with the floors that the factories
    /// are built to: each factory's net worth is what its floors, buildings, recipes and skill points cost plus its cash; its
    /// prestiges paid the stars of its trophies, with what is left in store; the skill points bought with the factories' cash are
    /// spent along the tree from its roots, leaving some skills to buy; the quests of every open barrier are met; the events before
    /// the running one have their badges; the daily rewards are claimed up to yesterday; and some boosts and cards are in store.
    /// </summary>
    public SaveEditor History() => Change(() =>
    {
        var owned = Payload.AllFactoriesSavegameData.AllFactories
            .Where(factory => factory.OwnershipSavegameData.IsPurchased && FactoryUtil.RegularFactories.Contains(factory.Factory))
            .OrderBy(factory => factory.Factory).ToList();
        foreach (var factory in owned)
        {
            var worth = BuildCost(factory) + factory.CashSavegameData.Amount;
            var points = GameTables.Shared.SkillPointCosts.Params.OrderBy(row => row.SkillPointNumber)
                .TakeWhile(row => row.Cost <= worth * SkillPointShareOfWorth).ToList();
            factory.TotalSkillPointsBoughtWithCashSavegameData.Amount = points.Count;
            factory.NetworthSavegameData.Amount = worth + points.Sum(row => row.Cost);
            factory.SkillTreeVisitedAtLeastOnceSavegameData.IsPurchased = true;
            MeetQuests(factory);
        }

        SpendSkillPoints(owned.Sum(factory => factory.TotalSkillPointsBoughtWithCashSavegameData.Amount));
        foreach (var (factory, age) in owned.Select((factory, age) => (factory, age)))
        {
            Prestiges(factory, PrestigesByAge[Math.Min(age, PrestigesByAge.Length - 1)], age);
        }

        var trophies = owned.SelectMany(factory => factory.AllTrophiesSavegameData.AllTrophies).ToList();
        Payload.BoughtAtLeastOneTrophySavgameData.IsPurchased = trophies.Any(trophy => trophy.OwnershipSavegameData.IsPurchased);
        Payload.UpgradedAtLeastOneTrophySavegameData.Level = trophies.Max(trophy => trophy.LevelSavegameData.Level);
        PastEvents();
        var rewards = Payload.DailyRewardsSavegameData;
        (rewards.Day, rewards.ClaimedAtTicks) = (GameTables.Shared.DailyRewards.Count / 2, (UtcNow - TimeSpan.FromDays(1)).Ticks);
        int[] boosts = [4, 2, 1, 1, 0, 1];
        var store = Payload.AllConsumableBoostsSavegameData.AllConsumableBoostItems;
        for (var index = 0; index < store.Count; index++)
        {
            store[index].Amount = boosts[index % boosts.Length];
        }

        CardsTowardsNextLevels();
    });

    /// <summary>Leaves every skill unbought, as before the first skill point was spent.</summary>
    public SaveEditor NoSkills() =>
        Change(() => Payload.SkillTreeSavegameData.AllSkills.ForEach(skill => skill.LevelSavegameData.Level = 0));

    /// <summary>
    /// Makes the open factory one that was never prestiged and is not yet worth a prestige, so that its prestige keeps off the
    /// shelf.
    /// </summary>
    public SaveEditor NeverPrestiged() => Change(() =>
    {
        var prestige = Current.PrestigeSavegameData;
        (prestige.LevelSavegameData.Level, Current.NetworthSavegameData.Amount) = (1, 0);
        prestige.BestPrestigeCurrencySavegameData.Amount = prestige.BestPrestigeNetworthSavegameData.Amount = 0;
        prestige.LastPrestigeCurrencySavegameData.Amount = 0;
    });

    /// <summary>The gain of a prestige at that net worth, before any boost, by the game's curve.</summary>
    public static double PrestigeGain(double networth)
    {
        var prestige = GameTables.Shared.PrestigeParams;
        return new MiscPrestigeParamImporter(prestige).GetGainCurve(prestige.ValueOf("MinimumNetWorth")).GainAt(networth);
    }

    /// <summary>What the workstations, their levels, the warehouse and market levels and the recipes of the factory cost.</summary>
    public static double BuildCost(FactorySavegameData factory)
    {
        var tables = GameTables.Shared;
        var (levels, slots) = (tables.Workstations.For(factory.Factory), tables.Slots.For(factory.Factory));
        var floors = factory.SlotsSavegameData.WorkstationsSavegameData.Sum(workstation => slots[workstation.Slot].Cost
            + Enumerable.Range(2, Math.Max(0, workstation.LevelSavegameData.Level - 1)).Sum(level => levels[workstation.Slot, level].Cost));
        static double Levels(IEnumerable<BuildingLevelRow> rows, int reached) =>
            rows.Where(row => row.Level >= 2 && row.Level <= reached).Sum(row => row.Cost);
        var buildings = Levels(tables.Warehouses.For(factory.Factory).Params, factory.WarehouseSavegameData.LevelSavegameData.Level)
            + Levels(tables.Markets.For(factory.Factory).Params, factory.MarketSavegameData.LevelSavegameData.Level);
        var recipes = factory.AllRecipesSavegameData.AllRecipes.Where(recipe => recipe.OwnershipSavegameData.IsPurchased)
            .Sum(recipe => tables.Recipes.Find((int)recipe.Output)?.RecipeCost ?? 0);
        return floors + buildings + recipes;
    }

    /// <summary>Fills the quests of every barrier that stands open, as the last run through the factory left them.</summary>
    private static void MeetQuests(FactorySavegameData factory)
    {
        var quests = GameTables.Shared.BarrierQuests;
        var open = factory.AllBarriersSavegameData.AllBarriers.Where(barrier => barrier.IsUnlockedOwnershipSavegameData.IsPurchased)
            .Select(barrier => barrier.BarrierId).ToHashSet();
        foreach (var quest in factory.AllQuestsSavegameData.AllQuestSavegames)
        {
            if (quests.Find(quest.QuestId) is { } row && row.FactoryId == (int)factory.Factory && open.Contains(row.BarrierId))
            {
                (quest.CurrentAmount, quest.HasFinishedOnceOwnershipSavegameData.IsPurchased) = (row.CashRequired, true);
            }
        }
    }

    /// <summary>
    /// Spends the points on the tree as a player does who widens it before deepening it: round after round, one more level of every
    /// skill whose parent is bought, nearer the roots first, while the points last. What no level can be bought with is left.
    /// </summary>
    private void SpendSkillPoints(double points)
    {
        var tables = GameTables.Shared;
        var skills = Payload.SkillTreeSavegameData.AllSkills.Where(skill => tables.Skills.Contains(skill.Id)
            && tables.SkillLevels.Contains(skill.Id) && !FactoryOf(skill.Id).IsEventFactory()).ToDictionary(skill => skill.Id);
        var owned = Payload.AllFactoriesSavegameData.AllFactories.Where(factory => factory.OwnershipSavegameData.IsPurchased)
            .Select(factory => factory.Factory).ToHashSet();
        int Depth(int id) => tables.Skills[id].ParentId < 0 ? 1 : 1 + Depth(tables.Skills[id].ParentId);
        bool IsOpen(int id) => tables.Skills[id].ParentId is var parent && parent < 0
            ? owned.Contains(FactoryOf(id))
            : skills.TryGetValue(parent, out var bought) && bought.LevelSavegameData.Level > 0;
        var order = skills.Keys.OrderBy(Depth).ThenBy(id => id).ToList();
        for (var bought = true; bought;)
        {
            bought = false;
            foreach (var id in order.Where(IsOpen))
            {
                var level = skills[id].LevelSavegameData;
                var next = tables.SkillLevels[id].FirstOrDefault(row => row.SkillLevel == level.Level + 1);
                if (next is not null && next.SkillPointsCost <= points)
                {
                    (points, level.Level, bought) = (points - next.SkillPointsCost, level.Level + 1, true);
                }
            }
        }

        Payload.SkillTreeSavegameData.SkillPointsSavegameData.Amount = points;
    }

    private static Factory FactoryOf(int skillId) => (Math.Abs(skillId) / 1000) switch
    {
        var path and >= 1 and <= 6 => (Factory)path,
        _ => Factory.FoodEventFactory,
    };

    /// <summary>
    /// Prestiges the factory so often before its present run, every one at a thousandth of the worth of the next, the last at its
    /// record, and spends the stars on trophies as a player does: each research as soon as it is paid for, in the order of how
    /// often a research finds them, and the levels of the owned ones in turns, the cheapest first.
    /// </summary>
    private void Prestiges(FactorySavegameData factory, int count, int age)
    {
        var prestige = factory.PrestigeSavegameData;
        prestige.PrestigeOwnershipSavegameData.IsPurchased = true;
        if (count == 0)
        {
            return;
        }

        var now = factory.NetworthSavegameData.Amount;
        var record = count == 1 ? EarlyPrestigeWorth : now * RecordAboveNow[Math.Min(age, RecordAboveNow.Length - 1)];
        var gains = Enumerable.Range(0, count).Select(index => PrestigeGain(record / Math.Pow(1000, index))).ToList();
        // The boost of the last prestige came from the trophies that the ones before had paid for, and bought more.
        var stars = BuyTrophies(factory, gains.Sum());
        var last = gains[0] * PrestigeBoost(factory);
        stars = BuyTrophies(factory, stars + last - gains[0]);
        prestige.LevelSavegameData.Level = count + 1;
        (prestige.BestPrestigeNetworthSavegameData.Amount, prestige.BestPrestigeCurrencySavegameData.Amount) = (record, gains[0]);
        (prestige.LastPrestigeCurrencySavegameData.Amount, prestige.PrestigeCurrencySavegameData.Amount) = (last, stars);
        factory.LastPrestigeTimeStamp.ExpirationTimeInTicks = (UtcNow - TimeSpan.FromDays(3 + (4 * age))).Ticks;
    }

    /// <summary>Buys trophies with so many stars, and gives back what is left of them.</summary>
    private static double BuyTrophies(FactorySavegameData factory, double stars)
    {
        var tables = GameTables.Shared;
        var trophies = factory.AllTrophiesSavegameData.AllTrophies
            .OrderByDescending(trophy => tables.Trophies[(int)trophy.Trophy].WeightDrop).ThenBy(trophy => trophy.Trophy).ToList();
        var ownedCount = trophies.Count(trophy => trophy.OwnershipSavegameData.IsPurchased);
        foreach (var trophy in trophies.Where(trophy => !trophy.OwnershipSavegameData.IsPurchased).ToList())
        {
            var price = tables.TrophyResearch[ownedCount + 1].TrophiesResearchCost;
            if (price > stars)
            {
                break;
            }

            (stars, ownedCount) = (stars - price, ownedCount + 1);
            (trophy.OwnershipSavegameData.IsPurchased, trophy.LevelSavegameData.Level) = (true, 1);
        }

        var top = (int)tables.TrophyLevels.Params.Max(row => row.Level);
        for (var raised = true; raised;)
        {
            raised = false;
            var raisable = trophies.Where(trophy => trophy.OwnershipSavegameData.IsPurchased && trophy.LevelSavegameData.Level < top);
            foreach (var trophy in raisable)
            {
                var price = tables.TrophyLevels[trophy.LevelSavegameData.Level + 1].Cost;
                if (price <= stars)
                {
                    (stars, trophy.LevelSavegameData.Level, raised) = (stars - price, trophy.LevelSavegameData.Level + 1, true);
                }
            }
        }

        return stars;
    }

    /// <summary>What the skills and the factory's prestige trophy multiply a prestige's stars by.</summary>
    private double PrestigeBoost(FactorySavegameData factory)
    {
        var tables = GameTables.Shared;
        var skills = 1 + Payload.SkillTreeSavegameData.AllSkills
            .Where(skill => skill.LevelSavegameData.Level > 0
                && tables.Skills.Find(skill.Id)?.EffectId == (int)SkillType.PrestigeStarsBoost)
            .Sum(skill => tables.SkillLevels[skill.Id, skill.LevelSavegameData.Level].Param1 - 1);
        var trophy = factory.AllTrophiesSavegameData.AllTrophies
            .Single(record => record.Trophy == Game.Prestige.Trophies.Trophy.PrestigePoints);
        var fromTrophy = trophy.OwnershipSavegameData.IsPurchased ? tables.TrophyLevels[trophy.LevelSavegameData.Level].TrophyEffect9 : 1;
        return Math.Max(1, skills + fromTrophy - 1);
    }

    /// <summary>The events before the running one, each with the badge won in it and, from gold on, the time it took.</summary>
    private void PastEvents()
    {
        var events = Payload.AllEventsSavegameData.AllEvents;
        var current = CurrentEvent;
        var (before, place) = (current.StartTime.ExpirationTimeInTicks, events.IndexOf(current));
        foreach (var badge in PastBadges)
        {
            var past = _calendar.At(new DateTime(before, DateTimeKind.Utc));
            for (var back = 1; past.Start.Ticks >= before; back++)
            {
                past = _calendar.At(new DateTime(before, DateTimeKind.Utc) - TimeSpan.FromHours(12 * back));
            }

            before = past.Start.Ticks;
            if (events.Exists(saved => saved.EventID == past.Id))
            {
                continue;
            }

            var record = new EventSavegameData
            {
                EventID = past.Id,
                EventTheme = (EventTheme)past.Theme,
                UnlockedBadgeTier = badge,
                HasClickedBubble = true,
                HasSeenEventStartScreen = true,
                HasSeenEventEndScreen = true,
            };
            (record.StartTime.ExpirationTimeInTicks, record.EndTime.ExpirationTimeInTicks) = (past.Start.Ticks, past.End.Ticks);
            var entered = past.Start + TimeSpan.FromHours(5);
            record.EventEnteredTime.ExpirationTimeInTicks = entered.Ticks;
            if (badge > EventBadgeTier.Silver)
            {
                var took = TimeSpan.FromHours(badge == EventBadgeTier.Elite ? 21 : 40);
                record.EventCompletedTime.ExpirationTimeInTicks = (entered + took).Ticks;
            }

            // The game takes the last record for the latest event, so the older ones go before it, in the order they ran.
            events.Insert(place, record);
        }
    }

    /// <summary>Gives every super worker short of its last level three to seven tenths of the cards its next level takes.</summary>
    private void CardsTowardsNextLevels()
    {
        var tables = GameTables.Shared;
        var crew = Payload.SuperWorkerFeatureSavegameData;
        var highest = SuperWorkerBundle.HighestLevel(tables.CardLevels.Count);
        foreach (var worker in crew.AllSuperWorkers)
        {
            var level = worker.LevelSavegameData.Level;
            var cards = crew.SuperWorkerCardSavegameData.First(record => record.SuperWorker == worker.Id).CurrencySavegameData;
            if (level < 1 || level >= highest || tables.CardLevels.Find(level + 1) is not { } next)
            {
                cards.Amount = 0;
                continue;
            }

            var needed = (SuperWorkerRarity)tables.SuperWorkers[(int)worker.Id].RarityType switch
            {
                SuperWorkerRarity.Epic => next.EpicCardLevelCost,
                SuperWorkerRarity.Rare => next.RareCardLevelCost,
                _ => next.CommonCardLevelCost,
            };
            cards.Amount = needed * (3 + ((int)worker.Id % 5)) / 10;
        }
    }
}
