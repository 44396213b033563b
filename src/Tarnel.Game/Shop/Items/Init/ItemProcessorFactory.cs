/*
 * Pairs the items of both importers with the processors that grant them and hands each pair to the
 * BundleProvider under the item's id. Each Create method picks one model class and says how its
 * processor is made, and Register does the walking. Processors are made at registration and not at
 * purchase, so the controllers and savegames passed in must be ready by then.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items.Processors;
using Tarnel.Game.Skills;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Shop.Items.Init;

/// <summary>Makes the processors that grant the shop's items, and registers them.</summary>
public sealed class ItemProcessorFactory(
    SceneContext scene,
    BundleProvider provider,
    CurrencyItemImporter currencyItems,
    SpecialItemImporter specialItems,
    RecipeUpgradeNotificationScheduler notifications) : AbstractFactory(scene)
{
    /// <summary>
    /// The controller is chosen while registering: a cash item whose factory is not in the
    /// dictionary, or an unknown currency type, throws here and not when the player buys.
    /// </summary>
    public void CreateCurrencyItemProcessors(
        SuperCashController superCash, IReadOnlyDictionary<Factory, CashController> cash, SkillPointController skillPoints) =>
        Register<CurrencyItemModel>(item => new CurrencyItemProcessor(item, item.CurrencyType switch
        {
            RewardType.Cash => cash[item.Factory],
            RewardType.SuperCash => superCash,
            RewardType.SkillPoints => skillPoints,
            _ => throw new InvalidOperationException($"Unknown currency type {item.CurrencyType}"),
        }));

    public void CreateBoostItemProcessors(ConsumableBoostInventory boosts) =>
        Register<ConsumableBoostItemModel>(item => new ConsumableBoostItemProcessor(item, boosts));

    /// <summary>
    /// The skill is looked up at once, so the set must already hold the skill of each
    /// SkillItemModel.
    /// </summary>
    public void CreateEventStarterItemProcessors(SkillSet skills) =>
        Register<SkillItemModel>(item => new SkillItemProcessor(skills[item.SkillId].LevelController));

    public void CreateRecipeUpgradeItemProcessors(AllRecipesSavegame recipes) =>
        Register<RecipeUpgradeItemModel>(item => new RecipeUpgradeItemProcessor(recipes, item, EventBus, notifications));

    /// <summary>Registers a processor for every item of one kind. Those of a scene on top of the factory last until it closes.</summary>
    public void Register<TItem>(Func<TItem, IItemProcessor> create)
        where TItem : AbstractItemModel
    {
        // OfType selects by model class, so a kind with no items registers nothing.
        foreach (var item in currencyItems.Items.Concat(specialItems.Items).OfType<TItem>())
        {
            if (CurrentScene == Scenes.Game)
            {
                provider.AddItemProcessor(item.Id, create(item));
            }
            else
            {
                // The override is owned by this factory, so disposing of the factory ends it.
                Own(provider.OverrideItemProcessor(item.Id, create(item)));
            }
        }
    }
}
