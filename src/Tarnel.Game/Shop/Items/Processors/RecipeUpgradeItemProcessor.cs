using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Shop.Items.Events;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Shop.Items.Processors;

/// <summary>Raises every recipe of an event factory to a research grade. Recipes that have it already are left alone.</summary>
public sealed class RecipeUpgradeItemProcessor(
    AllRecipesSavegame recipes, RecipeUpgradeItemModel item, IEventBus eventBus, RecipeUpgradeNotificationScheduler notifications)
    : IItemProcessor
{
    public void Purchase()
    {
        eventBus.Publish(new BulkUpgradeEvent(IsInProgress: true));
        foreach (var research in recipes.AllRecipes.Select(recipe => recipe.RecipeUpgradeSavegame))
        {
            if (research.RecipeUpgradeLevel.Value >= item.UpgradeLevel)
            {
                continue;
            }

            if (research.IsUpgrading.Value)
            {
                // All event factories share one notification.
                notifications.CancelRecipeUpgradeFinishedNotification(Factory.FoodEventFactory);
            }

            research.RecipeUpgradeLevel.Value = item.UpgradeLevel;
        }

        eventBus.Publish(new BulkUpgradeEvent(IsInProgress: false));
    }
}
