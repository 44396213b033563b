/*
 * Shows the reward panel whenever the observed grade changes outside a bulk upgrade. The bulk
 * events set a flag that the grade subscription reads at the moment of each change, so a bulk
 * upgrade must announce its start before it raises grades.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Items.Events;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>Announces the new grade of a recipe, unless an offer raises many at once.</summary>
public sealed class RecipeUpgradedViewController : ReceivedViewController
{
    private const float PanelTimeoutInSeconds = 4;

    private bool _isBulkUpgradeInProgress;

    public RecipeUpgradedViewController(RecipeUpgradeModel research, VisibleController banner, IEventBus eventBus)
        : base(banner)
    {
        eventBus.Receive<BulkUpgradeEvent>().Subscribe(bulk => _isBulkUpgradeInProgress = bulk.IsInProgress).AddTo(Disposer);
        // Skips the grade delivered on subscribing, which is no upgrade.
        research.RecipeUpgradeLevel.Skip(1).Where(_ => !_isBulkUpgradeInProgress).Subscribe(_ => ShowRewardPanel()).AddTo(Disposer);
    }

    protected override float GetRewardPanelCloseDelay() => PanelTimeoutInSeconds;
}
