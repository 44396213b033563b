/*
 * Checks buying a consumable boost in the shop and the two tutorials around it. The fields form
 * one small shop, built anew for each test: _controller changes _boost, pays through a super cash
 * controller and asks through the _question panel, while _received notes the boosts handed out.
 * The tests set availability, cost or income, act as the player would, and read the panel, the
 * shown labels or the state of the tutorials. The tutorial steps react to changes of the models,
 * so they must exist before the change that starts them.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Boosts.Tutorials;
using Tarnel.Game.Economy.Boosts.Views;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Tests.Game.Economy;

public sealed class BoostShopTests : StageTest
{
    private readonly ConsumableBoostModel _boost = new(new(new()), new ConsumableBoostDataImporter(GameTables.Shared.Boosts));
    private readonly ConsumableBoostReceivedModel _received = new();
    private readonly ConsumableBoostController _controller;
    private readonly PanelController _question;

    public BoostShopTests()
    {
        var (panels, backButton) = (new PanelSystemModel(), new BackButtonService());
        // Kept in a field because the first test reads from it whether the player was asked.
        _question = new(EventBus, new VisibleModel(true), panels, backButton, false, false);
        _controller = new(_boost);
        // The controller gets its partners in this second step, after its construction, and must
        // have them before a click or a purchase.
        _controller.SetupWith(new(
            new SuperCashController(new(new(new()))),
            new(_received, new VisibleController(new VisibleModel(true), backButton)),
            new(_question, EventBus),
            new(EventBus, new VisibleModel(true), panels, backButton, false, false)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_available_boost_is_offered_for_its_price_of_nothing(bool isAvailable)
    {
        _controller.SetIsAvailableForPurchase(isAvailable);

        // No cost has been set, so the price is 0 and a lack of super cash cannot be what keeps
        // the question away.
        _controller.PurchaseButtonClicked();

        Assert.Equal(isAvailable, _question.IsVisible);
    }

    /// <summary>
    /// The shop's tile sells the kind for its price, or says it is not for sale; it never names the boosts the player holds,
    /// which would read as a stock that has run out while the price is there to tap.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    public void A_boost_in_the_shop_shows_its_price_or_that_it_is_not_for_sale_and_never_how_many_are_held(bool isAvailable, int held)
    {
        using var scene = new Disposer();
        _boost.ModifyAmountOwnedBy(held);
        _controller.SetIsAvailableForPurchase(isAvailable);
        // An unavailable boost is given the cost 0, so the tile has to go by the availability and
        // must not offer it for nothing.
        _controller.SetSuperCashCost(isAvailable ? 20 : 0);
        var view = ConsumableBoostShopItemView.Template();
        (view.Model, view.Controller, view.Config) = (_boost, _controller, new ConsumableBoostConfig());

        view.Initialize(scene);

        // Hidden labels are left out, since the template may hold texts that the player does not
        // see.
        var shown = view.Node.SelfAndDescendants().OfType<Label>()
            .Where(label => IsShownWithin(label, view.Node))
            .Select(label => label.Text);
        Assert.DoesNotContain(LocalizationService.AmountLeft(held), shown);
        Assert.Equal(
            (isAvailable, isAvailable ? LocalizationService.SupercashAmount(20) : LocalizationService.NotAvailable()),
            (view.Button.Interactable, view.Button.Text));
    }

    /// <summary>
    /// Climbs from the node to the root and wants every node on the way to be active, the root
    /// included. An active label in an inactive row is therefore not shown, and a node that does
    /// not lie below the root gives false when the parents run out.
    /// </summary>
    private static bool IsShownWithin(Node node, Node root) =>
        node.IsActive && (node == root || (node.Parent is { } parent && IsShownWithin(parent, root)));

    [Fact]
    public void The_free_boost_is_free_once_even_if_the_last_reward_was_of_its_kind()
    {
        var tutorial = new TutorialModel(new(new() { TutorialState = TutorialState.BeforeTutorial }), Factory.GeneralFactory);
        var income = new IdleCashCalculationModel(new(new()), new IdleCashImporter(GameTables.Shared.Misc));
        var toaster = new OwnershipModel(new(new() { IsPurchased = true }));
        using var step = new BuyConsumableBoostTutorialController(tutorial, EventBus, toaster, income, _received, new(0, 20), _controller);
        // Puts a boost of the same kind into _received before the free one is offered; the step
        // must not take this older reward for the free purchase.
        _controller.ReceiveAmount(1, showPanel: true);
        // Enough income to start the step, which sets the cost to 0.
        income.UpdateBoostedProduction(1e12);
        Assert.Equal(0, _boost.Cost.Value);

        // The first confirmation takes the free boost and brings the price back to 20. The second
        // finds no super cash to pay that, so one received and one free boost make 2.
        _controller.ConfirmAction();
        _controller.ConfirmAction();

        Assert.Equal((2, 20), (_boost.AmountOwned.Value, _boost.Cost.Value));
    }

    [Fact]
    public void The_use_tutorial_ends_when_a_boost_is_started_not_when_one_already_runs()
    {
        var buy = new TutorialModel(new(new() { TutorialState = TutorialState.BeforeTutorial }), Factory.GeneralFactory);
        var use = new TutorialModel(new(new() { TutorialState = TutorialState.BeforeTutorial }), Factory.GeneralFactory);
        var running = new ActiveConsumableBoostModel(new(new()), new ConsumableBoostDataImporter(GameTables.Shared.Boosts));
        // The boost runs before the step is created, so the step must wait for a new start.
        running.SetIsActive(true);
        using var step = new UseConsumableBoostTutorialController(use, EventBus, buy, running);

        // The end of the buying tutorial is what starts this one.
        buy.SetCurrentState(TutorialState.AfterTutorial);
        Assert.Equal((TutorialState.TutorialRunning, true), (use.CurrentState.Value, use.IsUserActionExpected.Value));

        // The end of the running boost changes nothing; the next start is the action that the
        // tutorial waits for.
        running.SetIsActive(false);
        Assert.Equal(TutorialState.TutorialRunning, use.CurrentState.Value);
        running.SetIsActive(true);
        Assert.Equal((TutorialState.AfterTutorial, false), (use.CurrentState.Value, use.IsUserActionExpected.Value));
    }
}
