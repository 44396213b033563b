/*
 * Turns the savegame into the scene's super workers. Each worker's level record is paired with its
 * card record, and the models and controllers built from the two are wired together and gathered
 * in a bundle. The level is paid for in cards, so the card objects have to exist before the level
 * is made.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Levels.Init;
using Tarnel.Game.Savegame.Records.SuperWorkers;
using Tarnel.Game.SuperWorkers.Cards;

namespace Tarnel.Game.SuperWorkers.Init;

/// <summary>Makes the super workers with their levels and cards.</summary>
public sealed class SuperWorkerFactory(SceneContext scene, SuperWorkerImporter data, CardLevelUpEntity cardLevels, LevelFactory levels)
    : AbstractFactory(scene)
{
    /// <summary>
    /// This is an inner join: a worker without a card record gets no bundle. The result keeps the
    /// order of AllSuperWorkers.
    /// </summary>
    public SuperWorkerBundleController CreateSuperWorkers(SuperWorkerFeatureSavegame savegame) => new(
    [
        .. savegame.AllSuperWorkers.Join(
            savegame.SuperWorkerCardSavegames, worker => worker.Id.Value, cards => cards.SuperWorker.Value, CreateSuperWorkerBundle),
    ]);

    private SuperWorkerBundle CreateSuperWorkerBundle(SuperWorkerSavegame savegame, SuperWorkerCardSavegame cardSavegame)
    {
        var (id, rarity) = (savegame.Id.Value, data.GetRarity(savegame.Id.Value));
        var cards = Own(new SuperWorkerCardModel(cardSavegame));
        var cardController = Own(new SuperWorkerCardController(cards));
        var costs = new CardsLevelData(cardLevels, rarity);
        var level = levels.CreateLevelMcBundle(costs, costs, costs, savegame.LevelSavegame, cards, cardController);
        var model = Own<AbstractSuperWorkerModel>(
            rarity == SuperWorkerRarity.Epic ? new EpicSuperWorkerModel(id, data) : new SuperWorkerModel(id, data));
        // Not part of the bundle, yet needed: its subscriptions unlock the worker and set its
        // factors from the level.
        Own(new SuperWorkerController(model, level.Model, level.Controller, cards));
        return new SuperWorkerBundle(model, level, new(cards, cardController));
    }
}
