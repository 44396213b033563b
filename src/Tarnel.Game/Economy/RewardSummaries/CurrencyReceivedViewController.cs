/*
 * Stores the received amounts in the model, then has the base class open the banner. The ShowFor
 * methods all end in ShowForRewards, and each call replaces the amounts of the one before. A
 * change of factory closes the banner early.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Economy.RewardSummaries;

/// <summary>Shows for a few seconds what the player has just received.</summary>
public sealed class CurrencyReceivedViewController : ReceivedViewController
{
    public const float DefaultRewardPanelCloseDelay = 3;
    public const float RecipeUpgradeRewardPanelCloseDelay = 4;

    private readonly CurrencyReceivedViewModel _model;

    public CurrencyReceivedViewController(CurrencyReceivedViewModel model, VisibleController panel, IEventBus eventBus)
        : base(panel)
    {
        _model = model;
        eventBus.Receive<BeforeChangeFactoryEvent>().Subscribe(_ => CloseReceivedPanel()).AddTo(Disposer);
    }

    public void ShowForSuperCash(double amount) => ShowForRewards(new() { SuperCash = amount });

    public void ShowForEventTickets(double amount) => ShowForRewards(new() { EventTickets = amount });

    public void ShowForRewards(ReceivedAmounts amounts)
    {
        // The amounts go in before the banner opens, because GetRewardPanelCloseDelay reads them
        // back from the model.
        _model.SetAmounts(amounts);
        ShowRewardPanel();
    }

    /// <summary>
    /// A research grade above Base gives a delay of 4, even beside currencies; every other reward
    /// gives 3.
    /// </summary>
    protected override float GetRewardPanelCloseDelay() => _model.Amounts.Value.RecipeUpgradeLevel.IsHigherThan(RecipeUpgradeLevel.Base)
        ? RecipeUpgradeRewardPanelCloseDelay
        : DefaultRewardPanelCloseDelay;
}
