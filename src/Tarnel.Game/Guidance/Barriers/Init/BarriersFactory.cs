/*
 * Turns the saved barrier records of a factory into connected models and controllers.
 * CreateBarriers first builds the ownerships and the shared count of open barriers, then a bundle
 * for each record, and last the controller that allots sales to quests. Trophy and notifications
 * are attached afterwards by separate calls that take the finished bundles.
 */
using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Guidance.Quests.Init;
using Tarnel.Game.Guidance.TimeReductions.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Guidance.Barriers.Init;

/// <summary>Builds the barriers of a factory from their saved records.</summary>
public sealed class BarriersFactory(
    SceneContext scene,
    BarrierImporter importer,
    BarrierUnlockNotificationScheduler notifications,
    ITimeService time,
    OwnershipFactory ownerships,
    DurationFactory durations,
    QuestFactory quests,
    TimeReductionRewardFactory timeReductions) : AbstractFactory(scene)
{
    public FactoryBarriers CreateBarriers(Factory factory, FactorySavegame savegame, SuperCashCheckout checkout)
    {
        var records = savegame.AllBarriersSavegame.AllBarriers;
        // The list is needed because both the count and the bundles read it: a lazy query would
        // create new ownership models on each pass, and the count would then watch other models
        // than those the barriers' controllers change.
        var unlocked = records.Select(record => ownerships.CreateOwnershipModel(record.IsUnlockedOwnershipSavegame)).ToList();
        var all = Own(new AllBarriersModel());
        // Stands before the bundles so that the saved count is in place when their controllers
        // subscribe: with two barriers open, they find 3 as the next.
        Own(new AllBarriersController(all, unlocked));

        // Records and ownerships are paired by position, which holds because the second list was
        // made from the first in the same order.
        var bundles = records.Zip(unlocked, AssembleBarrier).ToList();
        return new(all, bundles, Own(new ResourceToQuestAllocationController(all, bundles, EventBus)));

        BarriersBundle AssembleBarrier(BarrierSavegame record, OwnershipModel ownership)
        {
            var model = Own(new BarrierUnlockModel(record, importer));
            var ownQuests = quests.CreateQuests(model.BarrierId, factory, savegame.AllQuestsSavegame, checkout.SuperCash.Controller);
            // The importer serves as the duration data and the barrier id as its key; the reward
            // and the controller below share this one timer.
            var timer = durations.CreateDurationMcBundle(record.UnlockDurationSavegame, model.BarrierId, importer);
            var reward = timeReductions.CreateTimeReductionReward(record.BarrierTimeReductionSavegame, timer.Model, checkout.SuperCash);
            var controller = Own(new BarrierUnlockController(
                model, timer, all, ownership, ownQuests.Select(quest => quest.Model), reward.Model, checkout, EventBus));
            return new(model, controller, ownership, timer.Model, timer.Controller, reward, ownQuests);
        }
    }

    /// <param name="barrier">The barrier whose wait shrinks.</param>
    /// <param name="trophyFactor">The factor of the barrier trophy, 1 while it is not owned.</param>
    public void ApplyTrophy(BarriersBundle barrier, IObservable<double> trophyFactor) =>
        Own(trophyFactor.Subscribe(barrier.BarrierDurationModel.SetTrophyBoostFactor));

    /// <summary>
    /// Call it with the bundles from CreateBarriers; the controller skips the end time that each
    /// wait has at that moment and reacts to later changes.
    /// </summary>
    public void CreateBarriersProgressController(Factory factory, IEnumerable<BarriersBundle> barriers) =>
        Own(new BarriersProgressController(factory, notifications, time, barriers));
}
