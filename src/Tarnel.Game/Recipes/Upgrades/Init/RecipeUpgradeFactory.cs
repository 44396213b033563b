using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Counts.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Recipes.Upgrades.Init;

/// <summary>Builds the research of a factory's recipes.</summary>
public sealed class RecipeUpgradeFactory(
    SceneContext scene,
    RecipeUpgradeImporter importer,
    TimedFactory timers,
    CountFactory counts,
    ITimeService time,
    ResourceIconsService icons,
    RecipeUpgradeNotificationScheduler notifications) : AbstractFactory(scene)
{
    public ResearchLab CreateResearchLab(Factory factory, TimeReductionSavegame savegame, RecipeCheckout checkout, PanelController panel) =>
        new(
            factory,
            checkout,
            panel,
            counts.CreateCountBundle(savegame.WatchedAdsCountSavegame),
            timers.CreateTimedBundle(savegame.CooldownTimedSavegame, importer).Model);

    /// <summary>
    /// A research that ran out while the factory was closed completes here. An output that the factory no longer makes gets no
    /// research timer: its saved one is left as it is, and its research does not start.
    /// </summary>
    public RecipeUpgrade CreateRecipeUpgrade(IRecipeObject recipe, RecipeUpgradeSavegame savegame, ResearchLab lab, bool hasTimer = true)
    {
        var durations = new RecipeUpgradeImporterAdapter(importer, recipe.Output);
        var saved = hasTimer ? savegame.RecipeUpgradeTimedSavegame : new TimedSavegame(new TimedSavegameData());
        var timer = timers.CreateTimedBundle(saved, durations).Model;
        var model = Own(new RecipeUpgradeModel(recipe.RecipeCategory, recipe.Output, savegame, importer));
        Own(model.RecipeUpgradeLevel.Subscribe(grade => icons.UpdateResourceSprite(recipe.Output, grade)));
        var controller = Own(new RecipeUpgradeController(model, timer, lab, time, notifications, hasTimer));
        return new(model, controller, timer, hasTimer);
    }
}
