using Autofac;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.EventFactories;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Skills.LayoutAssistant;
using Tarnel.Game.Startup.Installers;
using Tarnel.Game.SuperWorkers;
using Tarnel.Platform.Backend;

namespace Tarnel.Tools.Saves;

/// <summary>
/// Changes the savegame file of a game that is not running. Anything without a method here is set on the records directly.
/// </summary>
public sealed partial class SaveEditor
{
    private readonly SavegameBuilder _builder;
    private readonly EventCalendar _calendar;

    private SaveEditor(PayloadSavegameData payload, SavegameBuilder builder, EventCalendar calendar, DateTime utcNow) =>
        (Payload, _builder, _calendar, UtcNow) = (payload, builder, calendar, utcNow);

    public PayloadSavegameData Payload { get; }

    public DateTime UtcNow { get; }

    /// <summary>The record of the factory that the game will open. The other methods work on this one.</summary>
    public FactorySavegameData Current => Of(Payload.AllFactoriesSavegameData.OpenFactorySavegameData.LastOpenFactory);

    /// <summary>The record of the event that runs or comes next, which is added if the game has not heard of it.</summary>
    public EventSavegameData CurrentEvent
    {
        get
        {
            var (id, theme, start, end) = _calendar.At(UtcNow);
            var events = Payload.AllEventsSavegameData.AllEvents;
            if (events.Find(saved => saved.EventID == id) is not { } record)
            {
                events.Add(record = new EventSavegameData { EventID = id, EventTheme = (EventTheme)theme });
                (record.StartTime.ExpirationTimeInTicks, record.EndTime.ExpirationTimeInTicks) = (start.Ticks, end.Ticks);
            }

            return record;
        }
    }

    /// <summary>
    /// Loads the host's savegame, or a new game if it has none, lets <paramref name="edit"/> change it, and writes it back.
    /// </summary>
    public static void Edit(IHost host, Action<SaveEditor> edit)
    {
        using var stage = new Stage(host);
        var bindings = new ContainerBuilder();
        bindings.RegisterInstance(stage).ExternallyOwned();
        ServiceInstaller.Install(bindings);
        using var services = bindings.Build();

        var savegame = services.Resolve<SavegameLoader>().LoadSavegame().SavegameData;
        edit(new SaveEditor(
            savegame.PayloadSavegameData,
            services.Resolve<SavegameBuilder>(),
            services.Resolve<EventCalendar>(),
            stage.Clock.GetUtcNow().UtcDateTime));
        services.Resolve<SavegameWriter>()
            .WriteMainSavegameToDisk(services.Resolve<EngineJsonSavegameSerializer>().SerializeSavegameDto(savegame));
        stage.Preferences.Save();
    }

    public FactorySavegameData Of(Factory factory) => factory.IsEventFactory()
        ? Payload.AllFactoriesSavegameData.AllEventFactories.Single()
        : Payload.AllFactoriesSavegameData.AllFactories.Single(record => record.Factory == factory);

    /// <summary>Owns a factory and makes it the open one.</summary>
    public SaveEditor Open(Factory factory) => Change(() =>
    {
        Payload.AllFactoriesSavegameData.OpenFactorySavegameData.LastOpenFactory = factory;
        Current.OwnershipSavegameData.IsPurchased = true;
    });

    /// <summary>Makes a fresh factory of the running event the open one.</summary>
    public SaveEditor OpenEventFactory()
    {
        var factory = FactoryUtil.GetFactoryFromEventThemeId(CurrentEvent.EventTheme);
        Payload.AllFactoriesSavegameData.AllEventFactories.Add(
            _builder.CreateEventFactorySavegameData(factory, factoryStartsUnlocked: true));
        return Open(factory);
    }

    /// <summary>Forgets all events, so that the next one the backend tells of is news.</summary>
    public SaveEditor ForgetEvents() => Change(Payload.AllEventsSavegameData.AllEvents.Clear);

    public SaveEditor EventTickets(double amount) => Change(() => Payload.EventTicketsCurrencySavegameData.Amount = amount);

    public SaveEditor Cash(double amount) => Change(() => Current.CashSavegameData.Amount = amount);

    public SaveEditor SuperCash(double amount) => Change(() => Payload.SuperCashSavegameData.Amount = amount);

    public SaveEditor SkillPoints(double amount) => Change(() => Payload.SkillTreeSavegameData.SkillPointsSavegameData.Amount = amount);

    public SaveEditor Skill(int id, int level) =>
        Change(() => Payload.SkillTreeSavegameData.AllSkills.Single(skill => skill.Id == id).LevelSavegameData.Level = level);

    public SaveEditor Networth(double amount) => Change(() => Current.NetworthSavegameData.Amount = amount);

    /// <summary>Makes the factory one that has been prestiged once, for 100 stars, and has so many to spend.</summary>
    public SaveEditor Prestiged(double stars) => Change(() =>
    {
        var prestige = Current.PrestigeSavegameData;
        (prestige.PrestigeOwnershipSavegameData.IsPurchased, prestige.LevelSavegameData.Level) = (true, 2);
        prestige.BestPrestigeNetworthSavegameData.Amount = GameTables.Shared.PrestigeParams.ValueOf("MinimumNetWorth");
        (prestige.BestPrestigeCurrencySavegameData.Amount, prestige.PrestigeCurrencySavegameData.Amount) = (100, stars);
    });

    public SaveEditor Trophy(Trophy trophy, int level = 1) => Change(() =>
    {
        var saved = Current.AllTrophiesSavegameData.AllTrophies.Single(record => record.Trophy == trophy);
        (saved.OwnershipSavegameData.IsPurchased, saved.LevelSavegameData.Level) = (true, level);
    });

    /// <summary>
    /// Builds workstations up to a count, brings them all to a level, and clears the barriers in their way. Neither goes past the
    /// tables, so <c>int.MaxValue</c> stands for as far as they go.
    /// </summary>
    public SaveEditor Workstations(int count, int level) => Change(() =>
    {
        var (slots, tables) = (Current.SlotsSavegameData, GameTables.Shared);
        var levels = tables.Workstations.For(Current.Factory);
        for (var slot = slots.WorkstationsSavegameData.Count + 1; slot <= Math.Min(count, tables.Slots.For(Current.Factory).Count); slot++)
        {
            slots.WorkstationsSavegameData.Add(_builder.CreateWorkstationSavegameData(Current.Factory, slot));
            slots.WorkstationsRecordSavegameData.Add(_builder.CreateWorkstationRecordSavegameData(slot));
        }

        slots.LevelSavegameData.Level = slots.WorkstationsSavegameData.Count;
        slots.WorkstationsSavegameData.ForEach(workstation =>
            workstation.LevelSavegameData.Level = Math.Min(level, levels[workstation.Slot].Max(row => row.Level)));
        var passed = Current.AllBarriersSavegameData.AllBarriers
            .Where(barrier => tables.Barriers[barrier.BarrierId].RequiredWorkstation < slots.LevelSavegameData.Level);
        foreach (var barrier in passed)
        {
            barrier.IsUnlockedOwnershipSavegameData.IsPurchased = true;
        }
    });

    /// <summary>Sets the level of the warehouse and the market, each at most to its last.</summary>
    /// <remarks>A savegame that no play could make is written on the records directly, as <see cref="ImpossibleWarehouse"/> does.</remarks>
    public SaveEditor Buildings(int level) => Change(() =>
    {
        var tables = GameTables.Shared;
        var (warehouse, market) = (Current.WarehouseSavegameData, Current.MarketSavegameData);
        warehouse.LevelSavegameData.Level = warehouse.MaxReachedLevelSavegameData.Level =
            Math.Min(level, tables.Warehouses.For(Current.Factory).Params.Max(row => row.Level));
        market.LevelSavegameData.Level = market.MaxReachedLevelSavegameData.Level =
            Math.Min(level, tables.Markets.For(Current.Factory).Params.Max(row => row.Level));
    });

    /// <summary>Gives the warehouse a level that the tables lack, so that the factory can't be built.</summary>
    public SaveEditor ImpossibleWarehouse() => Change(() => Current.WarehouseSavegameData.LevelSavegameData.Level = 9999);

    /// <summary>Hires the managers of the warehouse, the market and every workstation built so far.</summary>
    public SaveEditor Managers() => Change(() =>
    {
        Current.WarehouseSavegameData.ManagerOwnershipSavegameData.IsPurchased = true;
        Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = true;
        Current.SlotsSavegameData.WorkstationsSavegameData.ForEach(workstation =>
            workstation.ManagerOwnershipSavegameData.IsPurchased = true);
    });

    /// <summary>Owns the factory's first recipes, and the categories that come before them.</summary>
    public SaveEditor Recipes(int count) => Change(() =>
    {
        var recipes = Current.AllRecipesSavegameData.AllRecipes.OrderBy(recipe => recipe.Output).Take(count).ToList();
        recipes.ForEach(recipe => recipe.OwnershipSavegameData.IsPurchased = true);
        Current.AllRecipeCategoriesSavegameData.AllRecipeCategories.ForEach(category =>
            category.IsPurchased |= category.CategoryResource < recipes[^1].Output);
    });

    /// <summary>Hands the recipes to the workstations in order, as far as both last.</summary>
    public SaveEditor OneRecipeAFloor() => Change(() =>
    {
        var owned = Current.AllRecipesSavegameData.AllRecipes.Where(recipe => recipe.OwnershipSavegameData.IsPurchased);
        var outputs = owned.Select(recipe => recipe.Output).Order();
        foreach (var (workstation, output) in Current.SlotsSavegameData.WorkstationsSavegameData.Zip(outputs))
        {
            workstation.ActiveRecipeSavegameData.RecipeOutputResource = output;
        }
    });

    /// <summary>
    /// Researches the owned recipes as a long game leaves them: the oldest at the last grade, each newer one as far or a little less,
    /// the newest a grade up from the base.
    /// </summary>
    public SaveEditor Researched() => Change(() =>
    {
        var owned = Current.AllRecipesSavegameData.AllRecipes.Where(recipe => recipe.OwnershipSavegameData.IsPurchased)
            .OrderBy(recipe => recipe.Output).ToList();
        var (last, first) = (Enum.GetValues<RecipeUpgradeLevel>().Max(), RecipeUpgradeLevel.Bronze);
        for (var index = 0; index < owned.Count; index++)
        {
            owned[index].RecipeUpgradeSavegameData.RecipeUpgradeLevel = last - (index * (last - first + 1) / owned.Count);
        }
    });

    /// <summary>
    /// Lays the floors out for the owned product that earns the most, as the production assistant does: the parts of its chain from
    /// the top, passed on, and the product itself below them, sold. Each floor is left as a moment of running leaves it, with the
    /// inputs of its next cycle at hand and, where it sells, the takings of its last few cycles in its box.
    /// </summary>
    public SaveEditor ProductLine() => Change(() =>
    {
        var tables = GameTables.Shared;
        var recipes = new RecipeImporter(tables.Recipes, tables.RecipeInputs);
        var stations = Current.SlotsSavegameData.WorkstationsSavegameData.OrderBy(station => station.Slot).ToList();
        var levels = tables.Workstations.For(Current.Factory);
        double[] batches = [.. stations.Select(station => levels[station.Slot, station.LevelSavegameData.Level].OutputBatchSize)];
        var grades = Grades();
        double YieldOf(Resource product, Resource[] plan) => ValueOf(product, grades) * recipes.GetInputsForRecipe(product)
            .Min(part => plan.Zip(batches).Where(slot => slot.First == part.Key).Sum(slot => slot.Second) / part.Value);

        var lines = Current.AllRecipesSavegameData.AllRecipes.Where(recipe => recipe.OwnershipSavegameData.IsPurchased)
            .Select(recipe => (Product: recipe.Output, Plan: RecipeLayout.Plan(recipes.GetInputsForRecipe(recipe.Output), batches)))
            .Where(line => line.Plan is not null).Select(line => (line.Product, Plan: line.Plan!)).ToList();
        if (lines.Count == 0)
        {
            return;
        }

        var (product, plan) = lines.MaxBy(line => YieldOf(line.Product, line.Plan));
        foreach (var (station, index) in stations.Select((station, index) => (station, index)))
        {
            var (made, batch) = (plan[index], batches[index]);
            var recipe = recipes.GetRecipe(made);
            station.ActiveRecipeSavegameData.RecipeOutputResource = made;
            station.ChooseOutputStorageSavegameData.UseSellOutput = made == product;
            station.InputStorageSavegameData.ResourceAmounts.Clear();
            station.InputStorageSavegameData.ResourceAmounts.AddRange(
                recipe.Input.Select(input => new ResourceAmountSavegameData { ResourceType = input.Key, Amount = input.Value * batch }));
            var takings = made == product ? (1 + (station.Slot % 3)) * batch * recipe.OutputAmount * ValueOf(made, grades) : 0;
            station.SellOutputCashSavegameData.Amount = takings;
            station.ProductionOutputSavegameData.ResourceOutputs.Clear();
            if (takings > 0)
            {
                station.ProductionOutputSavegameData.ResourceOutputs.Add(
                    new ResourceOutputSavegameData { Resource = made, RecipeLevel = grades[made], CashAmount = takings });
            }
        }
    });

    /// <summary>
    /// Leaves the factory's cash at what its selling floors take in so long, by the tables' output of their levels and the grades of
    /// their products, before any boost.
    /// </summary>
    public SaveEditor Savings(TimeSpan takingsOf) => Change(() =>
    {
        var (tables, grades) = (GameTables.Shared, Grades());
        var levels = tables.Workstations.For(Current.Factory);
        var selling = Current.SlotsSavegameData.WorkstationsSavegameData
            .Where(station => station.ChooseOutputStorageSavegameData.UseSellOutput);
        var perSecond = selling.Sum(station =>
            {
                var row = levels[station.Slot, station.LevelSavegameData.Level];
                return row.OutputBatchSize / row.ProductionTime * ValueOf(station.ActiveRecipeSavegameData.RecipeOutputResource, grades);
            });
        Current.CashSavegameData.Amount = perSecond * takingsOf.TotalSeconds;
    });

    /// <summary>Finds every super worker, at the levels that a long game's cards bring them to: most at the last, some one short.</summary>
    public SaveEditor Crew() => Change(() =>
    {
        var highest = SuperWorkerBundle.HighestLevel(GameTables.Shared.CardLevels.Count);
        var workers = Payload.SuperWorkerFeatureSavegameData.AllSuperWorkers;
        for (var index = 0; index < workers.Count; index++)
        {
            workers[index].LevelSavegameData.Level = Math.Max(1, highest - (index % 3 == 2 ? 1 : 0));
        }
    });

    public SaveEditor Grade(Resource output, RecipeUpgradeLevel grade) => Change(() =>
        Current.AllRecipesSavegameData.AllRecipes.First(recipe => recipe.Output == output).RecipeUpgradeSavegameData.RecipeUpgradeLevel =
            grade);

    public SaveEditor Boosts(ConsumableBoostType kind, int amount) => Change(() =>
        Payload.AllConsumableBoostsSavegameData.AllConsumableBoostItems.First(item => item.ConsumableBoostType == kind).Amount = amount);

    /// <summary>Leaves a boost running in the open factory for an hour from now, as if it had been started just before the save.</summary>
    public SaveEditor RunningBoost(ConsumableBoostType kind) => RunningBoost(kind, TimeSpan.FromHours(1));

    /// <summary>Leaves a boost running in the open factory for so long from now.</summary>
    public SaveEditor RunningBoost(ConsumableBoostType kind, TimeSpan left) => Change(() =>
    {
        var boost = Current.ActiveBoostSavegameData;
        boost.BoostType = kind;
        boost.TimedSavegameData.ExpirationTimeInTicks = (UtcNow + left).Ticks;
    });

    /// <summary>
    /// Runs every other income boost of the open factory at once, from now on: both clocks bought, the ad campaign for so long, and
    /// each bell ringing for so long. A bell rings only where its skill has been bought.
    /// </summary>
    public SaveEditor EveryBoostRunning(TimeSpan adCampaign, TimeSpan bells) => Change(() =>
    {
        var clocks = Payload.GlobalSalesModifierListSavegameData.PermanentSalesModifiers;
        clocks.ForEach(clock => clock.OwnershipSavegameData.IsPurchased = true);
        Current.FactorySalesModifierListSavegameData.TemporarySalesModifiers.ForEach(modifier =>
            modifier.TimedSavegameData.ExpirationTimeInTicks = (UtcNow + adCampaign).Ticks);
        Current.AllTimedSkillsSavegameData.AllTimedSkills.ForEach(bell =>
            bell.ActiveTimedSavegameData.ExpirationTimeInTicks = bell.CooldownTimedSavegameData.ExpirationTimeInTicks =
                (UtcNow + bells).Ticks);
    });

    /// <summary>Puts the super workers to work in the open factory, one a workstation from the first, as far as either lasts.</summary>
    public SaveEditor StaffEveryone() => Change(() =>
    {
        var workers = Payload.SuperWorkerFeatureSavegameData.AllSuperWorkers.Select(worker => worker.Id);
        foreach (var (workstation, worker) in Current.SlotsSavegameData.WorkstationsSavegameData.Zip(workers))
        {
            workstation.SuperWorkerId = worker;
        }
    });

    /// <summary>
    /// Puts the super workers to work in the open factory as the production assistant seats them: from the bottom floor up, whose
    /// output counts most, each floor taking a worker whose product it makes if one is left, else an epic one, else the next.
    /// </summary>
    public SaveEditor StaffFromTheBottom() => Change(() =>
    {
        var table = GameTables.Shared.SuperWorkers;
        var free = Payload.SuperWorkerFeatureSavegameData.AllSuperWorkers.Select(worker => worker.Id).ToList();
        foreach (var floor in Current.SlotsSavegameData.WorkstationsSavegameData.OrderByDescending(floor => floor.Slot))
        {
            if (free.Count == 0)
            {
                break;
            }

            var product = (int)floor.ActiveRecipeSavegameData.RecipeOutputResource;
            var worker = free.OrderByDescending(id => table[(int)id].AssociatedResource == product)
                .ThenByDescending(id => table[(int)id].RarityType == (int)SuperWorkerRarity.Epic).First();
            floor.SuperWorkerId = worker;
            free.Remove(worker);
        }
    });

    /// <summary>Claims the daily rewards up to the day before the last, the last of them a day ago, so that the last waits now.</summary>
    public SaveEditor LastDailyReward() => Change(() =>
    {
        var rewards = Payload.DailyRewardsSavegameData;
        (rewards.Day, rewards.ClaimedAtTicks) = (GameTables.Shared.DailyRewards.Count - 2, (UtcNow - TimeSpan.FromDays(1)).Ticks);
    });

    /// <summary>
    /// Has the event that runs or comes next run since a minute ago, for as long again as given, and the player not yet told of it:
    /// the game shows its countdown on the shelf and points the way to the map.
    /// </summary>
    public SaveEditor EventRunning(TimeSpan left) => Change(() =>
    {
        var running = CurrentEvent;
        (running.StartTime.ExpirationTimeInTicks, running.EndTime.ExpirationTimeInTicks) =
            ((UtcNow - TimeSpan.FromMinutes(1)).Ticks, (UtcNow + left).Ticks);
        // The flag keeps the backend from putting its own times back.
        (running.IsActive, running.IsCheatModified, running.HasSeenEventStartScreen) = (true, true, false);
    });

    /// <summary>Marks the end screen of the last event saved as seen, so that nothing holds back the backend's next event.</summary>
    public SaveEditor EventEndSeen() => Change(() => Payload.AllEventsSavegameData.AllEvents[^1].HasSeenEventEndScreen = true);

    /// <summary>Gives the running event a badge won, as its end screen will show it.</summary>
    public SaveEditor EventBadge(EventBadgeTier badge) => Change(() => CurrentEvent.UnlockedBadgeTier = badge);

    public SaveEditor Worker(SuperWorker worker, int level, int cards = 0) => Change(() =>
    {
        var crew = Payload.SuperWorkerFeatureSavegameData;
        crew.AllSuperWorkers.First(record => record.Id == worker).LevelSavegameData.Level = level;
        crew.SuperWorkerCardSavegameData.First(record => record.SuperWorker == worker).CurrencySavegameData.Amount = cards;
    });

    /// <summary>Puts a super worker to work at a workstation that is built.</summary>
    public SaveEditor Staff(int slot, SuperWorker worker) =>
        Change(() => Current.SlotsSavegameData.WorkstationsSavegameData.First(record => record.Slot == slot).SuperWorkerId = worker);

    /// <summary>
    /// Buys, researches and finds all there is to, each as far as the tables go: every island open to a player, every recipe at its
    /// last grade, every skill, trophy and super worker at its last level, the one-time offers, and a heap of each boost in store.
    /// </summary>
    public SaveEditor Everything() => Change(() =>
    {
        var tables = GameTables.Shared;
        var factories = Payload.AllFactoriesSavegameData.AllFactories;
        foreach (var factory in factories.Where(factory => tables.Factories.Find((int)factory.Factory) is { IsComingSoon: false }))
        {
            factory.OwnershipSavegameData.IsPurchased = true;
        }
        foreach (var recipe in Current.AllRecipesSavegameData.AllRecipes)
        {
            recipe.OwnershipSavegameData.IsPurchased = true;
            recipe.RecipeUpgradeSavegameData.RecipeUpgradeLevel = Enum.GetValues<RecipeUpgradeLevel>().Max();
        }

        Current.AllRecipeCategoriesSavegameData.AllRecipeCategories.ForEach(category => category.IsPurchased = true);
        foreach (var skill in Payload.SkillTreeSavegameData.AllSkills.Where(skill => tables.SkillLevels.Contains(skill.Id)))
        {
            skill.LevelSavegameData.Level = tables.SkillLevels[skill.Id].Max(row => row.SkillLevel);
        }

        var trophyLevel = (int)tables.TrophyLevels.Params.Max(row => row.Level);
        Current.AllTrophiesSavegameData.AllTrophies.ForEach(trophy =>
            (trophy.OwnershipSavegameData.IsPurchased, trophy.LevelSavegameData.Level) = (true, trophyLevel));
        // As far as upgrading takes them, short of the table's last rows: a screen at a level no player reaches shows nothing true.
        var workerLevel = SuperWorkerBundle.HighestLevel(tables.CardLevels.Count);
        Payload.SuperWorkerFeatureSavegameData.AllSuperWorkers.ForEach(worker => worker.LevelSavegameData.Level = workerLevel);
        Payload.AllConsumableBoostsSavegameData.AllConsumableBoostItems.ForEach(item => item.Amount = 9999);
        Current.StarterPackageOwnershipSavegameData.IsPurchased = Current.HasBoughtTrophyOfferData.IsPurchased = true;
        Payload.HasBoughtThunderChestOfferSavegameData.IsPurchased = true;
        Payload.HasBoughtEventBoostOfferOwnershipSavegameData.IsPurchased = true;
    });

    /// <summary>Finishes every tutorial, which unlocks every feature.</summary>
    public SaveEditor FinishTutorials() => Change(() =>
    {
        CurrentEvent.HasSeenEventStartScreen = CurrentEvent.HasClickedBubble = true;
        foreach (var record in new object[] { Payload.AllTutorialsSavegameData, Payload.AllEventFactoryTutorialsSavegameData })
        {
            var values = record.GetType().GetProperties().Select(property => property.GetValue(record));
            foreach (var tutorial in values.OfType<TutorialSavegameData>())
            {
                tutorial.TutorialState = TutorialState.AfterTutorial;
            }
        }

        // Such a player has seen today's starter pop-ups too.
        foreach (var factory in Payload.AllFactoriesSavegameData.AllFactories)
        {
            factory.StarterPackageFactoryUnlockedDisplayedSavegameData.IsPurchased = true;
            factory.StarterPackageDisplayedLastTimeSavegameData.ExpirationTimeInTicks = UtcNow.Ticks;
        }
    });

    /// <summary>Leaves the tutorials where they stand once the first three managers have been hired.</summary>
    public SaveEditor FinishFirstSteps() => Change(() =>
    {
        var all = Payload.AllTutorialsSavegameData;
        TutorialSavegameData[] firstSteps =
        [
            all.WarehouseTransporterTutorialSavegameData,
            all.WorkstationworkerTutorialSavegameData,
            all.MarketTransporterTutorialSavegameData,
            all.WorkstationLevelTutorialSavegameData,
            all.WarehouseManagerTutorialSavegameData,
            all.WorkstationManagerTutorialSavegameData,
            all.MarketManagerTutorialSavegameData,
        ];
        Array.ForEach(firstSteps, step => step.TutorialState = TutorialState.AfterTutorial);
        Managers();
    });

    private Dictionary<Resource, RecipeUpgradeLevel> Grades() => Current.AllRecipesSavegameData.AllRecipes.ToDictionary(
        recipe => recipe.Output, recipe => recipe.RecipeUpgradeSavegameData.RecipeUpgradeLevel);

    /// <summary>What one of a product sells for at its grade.</summary>
    private double ValueOf(Resource product, Dictionary<Resource, RecipeUpgradeLevel> grades) =>
        GameTables.Shared.Resources[(int)product].SellValue
        * GameTables.Shared.Research[(int)product, (int)grades.GetValueOrDefault(product, RecipeUpgradeLevel.Base)].ProductionMultiplier;

    private SaveEditor Change(Action change)
    {
        change();
        return this;
    }
}
