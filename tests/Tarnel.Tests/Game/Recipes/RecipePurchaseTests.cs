using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.TimeReductions;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Counts;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Categories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Prices;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Tests.Game.Recipes;

/// <summary>
/// xUnit creates a new instance for each test case, so purses and dialogs do not carry over from
/// one row to the next.
/// </summary>
public sealed class RecipePurchaseTests : StageTest
{
    private readonly GameTables _tables = GameTables.Shared;
    private readonly CashController _cash = new(new CashModel(new(new()), Factory.GeneralFactory));
    private readonly SuperCashController _superCash;
    private readonly RecipeImporter _recipes;
    private readonly RecipeCheckout _checkout;

    public RecipePurchaseTests()
    {
        _recipes = new RecipeImporter(_tables.Recipes, _tables.RecipeInputs);
        // This one balance goes to both the controller that earns and the checkout that spends;
        // with two models, earned super cash could not be spent.
        var balance = new SuperCashModel(new(new()));
        _superCash = new SuperCashController(balance);
        var income = new IdleCashCalculationModel(new(new()), new IdleCashImporter(_tables.Misc));
        var prices = new SuperCashCalculationController(
            income,
            new(1, 1),
            new FactoryImporter(_tables.Factories, _tables.PrestigeParams, _tables.Misc));
        _checkout = new(_cash, new(balance, _superCash, prices, income, []), new ConfirmationController(Panel(), EventBus));
    }

    /// <summary>
    /// The price is 10 and the purse gets 10 or 9. The dialog is confirmed in both rows, so only
    /// the payment decides whether the workstation leaves steel.
    /// </summary>
    [Theory]
    [InlineData(true, Resource.Can)]
    [InlineData(false, Resource.Steel)]
    public void A_recipe_confirmed_for_super_cash_runs_only_if_it_was_paid_for(bool canPay, Resource active)
    {
        var ownership = new OwnershipModel(new(new()));
        var price = new VariablePriceModel();
        price.UpdatePrice(10, 0);
        // The option and its purchase part share the price model, so the price set above is the
        // one charged.
        var option = new SuperCashOption(price, new(ownership, price, _checkout.SuperCash.Model, _superCash));
        var market = new RecipeMarket(_checkout, new(), new ReactiveProperty<int>(1), Panel(), new ReactiveProperty<int>(0));
        var recipe = new RecipeController(
            new(_recipes.GetRecipe(Resource.Can)),
            ownership,
            new(_recipes, (int)Resource.Can),
            option,
            market,
            EventBus);
        var workstation = new ActiveRecipeModel(_recipes, new(new() { RecipeOutputResource = Resource.Steel }));
        _superCash.Earn(canPay ? 10 : 9);

        recipe.TriggerConfirmation(new ActiveRecipeController(workstation, EventBus));
        // The market was built with this checkout, so this answers the dialog that the recipe has
        // just opened.
        _checkout.Confirmation.Confirm();

        Assert.Equal(active, workstation.GetOutputResource());
    }

    [Fact]
    public void The_pool_offers_a_recipe_as_soon_as_the_slot_that_completes_its_workstations_is_filled()
    {
        // The recipe needs two workstations, and its first slot is filled already.
        const Resource output = Resource.Rug;
        var recipeData = _recipes.GetRecipe(output);
        // Guards the table values the test rests on: if they change, it fails here and not with a
        // puzzling result further down.
        Assert.Equal((2, 1), (recipeData.MinWorkstationsToProduce, recipeData.RequiredSlotUnlocked));
        // The category is saved as purchased, so it cannot be what holds the recipe back.
        var saved = new AllRecipeCategoriesSavegame(new()
        {
            AllRecipeCategories = [new() { CategoryResource = recipeData.RecipeCategory, IsPurchased = true }],
        });
        var categoryModel = new RecipeCategoryUnlockModel(
            saved.AllRecipeCategories[0], saved, new ResourceImporter(_tables.Resources), _recipes);
        var categoryPrice = new VariablePriceModel();
        // The null means that no category has to be bought before this one.
        var category = new RecipeCategoryBundle(
            categoryModel,
            new RecipeCategoryUnlockController(
                categoryModel,
                null,
                new(categoryPrice, new(categoryModel, categoryPrice, _checkout.SuperCash.Model, _superCash)),
                _checkout,
                Observable.Return(1.0),
                EventBus),
            categoryPrice);

        var pool = new RecipePoolModel();
        var filledSlots = new ReactiveProperty<int>(1);
        var market = new RecipeMarket(_checkout, pool, filledSlots, Panel(), new ReactiveProperty<int>(0));
        var ownership = new OwnershipModel(new(new()));
        var model = new RecipeModel(recipeData);
        var cashPrice = new ConstantPriceModel(_recipes, (int)output);
        var superCashPrice = new VariablePriceModel();
        var option = new SuperCashOption(superCashPrice, new(ownership, superCashPrice, _checkout.SuperCash.Model, _superCash));
        var recipe = new RecipeBundle(
            model, new RecipeController(model, ownership, cashPrice, option, market, EventBus), ownership, cashPrice, superCashPrice);
        var categories = new Dictionary<Resource, RecipeCategoryBundle> { [recipeData.RecipeCategory] = category };
        // The controller is not kept; the test relies on the reactions it sets up in its
        // constructor.
        _ = new RecipePoolController(pool, [recipe], categories);
        model.SetIsAvailableForPurchase(true);
        // Availability and exact cash are settled before the first check, which leaves the missing
        // workstation as the only reason for false.
        _cash.Earn(cashPrice.Price.Value);
        Assert.False(pool.CanPurchaseRecipe.Value);

        // Nothing else is touched or called, so the pool has to react to the slot count by itself.
        filledSlots.Value = 2;

        Assert.True(pool.CanPurchaseRecipe.Value);
    }

    /// <summary>
    /// The rows cover a missing predecessor with enough cash, both conditions met, and a bought
    /// predecessor with the cash 1 short.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, false)]
    public void An_import_can_be_bought_once_the_one_before_it_is_bought_and_the_cash_covers_its_price(
        bool isPreviousBought, double cashOverPrice, bool canInteract)
    {
        var saved = new AllRecipeCategoriesSavegame(new()
        {
            AllRecipeCategories = [new() { CategoryResource = Resource.Copper }, new() { CategoryResource = Resource.Barrel }],
        });
        var resources = new ResourceImporter(_tables.Resources);
        var (copper, barrel) = (Category(0), Category(1));
        // The controllers are built for their effect on the models, which the test then reads.
        // Copper has no predecessor, and barrel waits for copper.
        _ = CategoryController(copper, null);
        _ = CategoryController(barrel, copper);
        _cash.Earn(barrel.Cost + cashOverPrice);
        // The cash is already there, so at this point only the unbought copper can block barrel.
        Assert.False(barrel.CanInteract.Value);

        copper.SetIsPurchased(isPreviousBought);

        Assert.Equal((isPreviousBought, canInteract), (barrel.PreviousCategoryPurchased.Value, barrel.CanInteract.Value));

        // Both models work on records of the same savegame, index 0 for copper and 1 for barrel.
        RecipeCategoryUnlockModel Category(int index) =>
            new(saved.AllRecipeCategories[index], saved, resources, _recipes);
    }

    /// <summary>
    /// The dialog opens while the research runs. After 1 s confirming pays for the skip; after 600
    /// s the bronze research has ended by itself and confirming must take nothing. Both rows end at
    /// bronze with factor 1.3, so only the purse tells them apart.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(600, false)]
    public void A_skip_is_paid_only_while_the_research_still_runs(double secondsInDialog, bool isPaid)
    {
        var (model, research) = StartResearch();
        _superCash.Earn(100);
        research.TriggerConfirmation();

        Play(secondsInDialog);
        _checkout.Confirmation.Confirm();

        Assert.Equal((RecipeUpgradeLevel.Bronze, 1.3), (model.RecipeUpgradeLevel.Value, model.ProductionFactor.Value));
        Assert.Equal(isPaid, _superCash.CurrencyModel.Amount.Value < 100);
    }

    /// <summary>
    /// The price itself is enough, and 0.01 less is not. Ruby is the last grade, so even 1e30 makes
    /// nothing affordable.
    /// </summary>
    [Theory]
    [InlineData(RecipeUpgradeLevel.Base, 0, true)]
    [InlineData(RecipeUpgradeLevel.Base, -0.01, false)]
    [InlineData(RecipeUpgradeLevel.Jade, 0, true)]
    [InlineData(RecipeUpgradeLevel.Jade, -1, false)]
    [InlineData(RecipeUpgradeLevel.Ruby, 1e30, false)]
    public void The_next_grade_is_for_sale_from_its_exact_price_on_and_none_after_ruby(
        RecipeUpgradeLevel grade, double overPrice, bool canAfford)
    {
        var (model, _) = Research(grade);

        // Without a next grade the upgrade cost is not read, and the purse gets just the extra
        // amount.
        _cash.Earn((model.HasNextRecipeUpgradeLevel ? model.UpgradeCost : 0) + overPrice);

        Assert.Equal(canAfford, model.CanAffordUpgrade.Value);
    }

    /// <summary>A purse of 9.9 does not pay for a skip of 10.</summary>
    [Theory]
    [InlineData(-0.1, false)]
    [InlineData(0, true)]
    public void A_skip_is_paid_in_whole_super_cash(double overPrice, bool canSkip)
    {
        var (model, _) = StartResearch();

        _superCash.Earn(model.ConfirmCost + overPrice);

        // A price above 1 keeps the purse positive in the row that is 0.1 short, so that row tests
        // a near miss and not an empty purse.
        Assert.True(model.ConfirmCost > 1);
        Assert.Equal(canSkip, model.CanAffordSkip.Value);
    }

    [Fact]
    public void A_grade_granted_during_a_research_ends_it_without_adding_another()
    {
        var (model, _) = StartResearch();

        // The grade is set directly while a bronze research runs. Playing 600 s, long enough for
        // that research to end, shows that its countdown no longer changes the grade.
        model.SetRecipeUpgradeLevel(RecipeUpgradeLevel.Gold);
        Play(600);

        Assert.Equal((RecipeUpgradeLevel.Gold, false), (model.RecipeUpgradeLevel.Value, model.IsUpgrading.Value));
    }

    [Fact]
    public void A_video_moves_the_research_notification_and_withdraws_it_once_the_research_is_over()
    {
        var time = TimeService.GetInstance();
        var importer = new RecipeUpgradeImporter(_tables.Research, _tables.ResearchParams);
        // The model and the timer take their state from this one savegame.
        var saved = new RecipeUpgradeSavegame(new() { RecipeUpgradeLevel = RecipeUpgradeLevel.Base });
        var model = new RecipeUpgradeModel(Resource.IronOre, Resource.Steel, saved, importer);
        var timer = new TimedModel(saved.RecipeUpgradeTimedSavegame, importer, time);
        _ = new TimedController(timer, time);
        var videos = new CountModel(new(new()));
        var lab = new ResearchLab(Factory.GeneralFactory, _checkout, Panel(), new(videos, new(videos)), new(new(new()), importer, time));
        var push = new NoPushMessages();
        // The research and the video reward share this scheduler, so their notifications land in
        // one list in the order they were sent.
        var notifications = new RecipeUpgradeNotificationScheduler(push);
        var research = new RecipeUpgradeController(model, timer, lab, time, notifications);
        using var reward = new ResearchTimeReductionRewardController(
            new RewardingVideos(), new(importer), lab, [new(model, research, timer)], notifications);
        _cash.Earn(model.UpgradeCost);
        // Passing gold gives a countdown longer than one video, but the grade still rises by a
        // single step, from base to bronze, as the end of the test shows.
        research.StartCountdown((int)RecipeUpgradeLevel.Gold);
        Play(1);
        // Both numbers are read before the video, because watching it changes the time left.
        var (left, seconds) = (timer.TimeRemainingInSeconds.Value, reward.Model.TimeReductionSeconds.Value);
        Assert.True(left > seconds, "a gold research outlasts one video");

        reward.ShowVideo();
        // The notification must move with the countdown: with 900 s left and a video worth 300 s,
        // the new delay would be 600 s.
        Assert.Equal(Seconds.ToSpan(left - seconds), push.RecipeUpgradeDelays[^1]);

        // Each video is rewarded at once and takes time off, so the loop ends when the research
        // completes; a reward without effect would keep it running forever.
        while (model.IsUpgrading.Value)
        {
            reward.ShowVideo();
        }

        // One more video after the end must neither raise the grade again nor schedule a new
        // notification.
        reward.ShowVideo();
        Assert.Equal((RecipeUpgradeLevel.Bronze, DateTime.MinValue), (model.RecipeUpgradeLevel.Value, timer.ExpirationTime.Value));
        Assert.Equal(NoPushMessages.Withdrawn, push.RecipeUpgradeDelays[^1]);
        // A delay below the marker would mean a notification scheduled into the past, as when a
        // video takes off more time than is left.
        Assert.DoesNotContain(push.RecipeUpgradeDelays, delay => delay < NoPushMessages.Withdrawn);
    }

    /// <summary>
    /// The price model is used twice, for the option and for its purchase part, so both see the
    /// same price. Pass null as previous for a category that nothing precedes.
    /// </summary>
    private RecipeCategoryUnlockController CategoryController(RecipeCategoryUnlockModel category, RecipeCategoryUnlockModel? previous)
    {
        var price = new VariablePriceModel();
        return new(
            category,
            previous,
            new(price, new(category, price, _checkout.SuperCash.Model, _superCash)),
            _checkout,
            Observable.Return(1.0),
            EventBus);
    }

    /// <summary>
    /// Each call gives a separate panel with its own visibility state, tied to the others only by
    /// the shared event bus.
    /// </summary>
    private PanelController Panel() => new(EventBus, new VisibleModel(true), new PanelSystemModel(), new BackButtonService(), false, false);

    /// <summary>
    /// Earns exactly the upgrade cost and starts bronze from base. The check at the end stops a
    /// test early if the research did not start, since its later results would then mean nothing.
    /// </summary>
    private (RecipeUpgradeModel Model, RecipeUpgradeController Controller) StartResearch()
    {
        var (model, controller) = Research(RecipeUpgradeLevel.Base);
        _cash.Earn(model.UpgradeCost);
        controller.StartCountdown((int)RecipeUpgradeLevel.Bronze);
        Assert.True(model.IsUpgrading.Value);
        return (model, controller);
    }

    private (RecipeUpgradeModel Model, RecipeUpgradeController Controller) Research(RecipeUpgradeLevel grade)
    {
        // The timer, its controller, the lab and the research controller take the same time
        // service, so Play moves them all together.
        var time = TimeService.GetInstance();
        var importer = new RecipeUpgradeImporter(_tables.Research, _tables.ResearchParams);
        var saved = new RecipeUpgradeSavegame(new() { RecipeUpgradeLevel = grade });
        var model = new RecipeUpgradeModel(Resource.IronOre, Resource.Steel, saved, importer);
        var timer = new TimedModel(saved.RecipeUpgradeTimedSavegame, importer, time);
        // Built for its effect on the timer; the reference is not needed afterwards.
        _ = new TimedController(timer, time);
        var videos = new CountModel(new(new()));
        var lab = new ResearchLab(Factory.GeneralFactory, _checkout, Panel(), new(videos, new(videos)), new(new(new()), importer, time));
        var controller = new RecipeUpgradeController(model, timer, lab, time, new RecipeUpgradeNotificationScheduler(new NoPushMessages()));
        return (model, controller);
    }

    /// <summary>
    /// Keeps only the research notifications. Schedules and withdrawals go into one list, so its
    /// last entry is the state the player would be left with.
    /// </summary>
    private sealed class NoPushMessages : IPushNotificationService
    {
        public bool PushNotificationsEnabled { get; set; }

        public void ScheduleFreeSuperCashNotification(TimeSpan sendDelay) { }

        /// <summary>
        /// Marks a withdrawal in the list of delays; it is negative so that it cannot be mistaken
        /// for a notification still to come.
        /// </summary>
        public static readonly TimeSpan Withdrawn = TimeSpan.FromSeconds(-1);

        public List<TimeSpan> RecipeUpgradeDelays { get; } = [];

        public void ScheduleRecipeUpgradeFinishedNotification(Factory factory, TimeSpan sendDelay) => RecipeUpgradeDelays.Add(sendDelay);

        public void CancelRecipeUpgradeFinishedNotification(Factory factory) => RecipeUpgradeDelays.Add(Withdrawn);

        public void ScheduleBarrierUnlockFinishedNotification(Factory factory, TimeSpan sendDelay) { }

        public void CancelBarrierUnlockFinishedNotification(Factory factory) { }

        public void ScheduleDailyRewardNotification(TimeSpan sendDelay) { }

        public void ScheduleEliteBadgeNotification(TimeSpan sendDelay) { }

        public void CancelEliteBadgeNotification() { }
    }

    /// <summary>
    /// Show calls the handler before it returns, so a test can read the effect of the reward on the
    /// next line. The state stays Ready, which allows one video right after another.
    /// </summary>
    private sealed class RewardingVideos : IRewardedVideoService
    {
        public IReadOnlyReactiveProperty<VideoState> State { get; } = new ReactiveProperty<VideoState>(VideoState.Ready);

        public void Show(AdLocation adLocation, RewardResultHandler resultHandler) => resultHandler(RewardResult.Rewarded);

        public void ResetState() { }
    }
}
