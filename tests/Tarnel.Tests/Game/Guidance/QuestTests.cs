/*
 * Tests how the quests of a barrier are built from a table and the savegame, how they progress and
 * pay, and when they can be skipped. A small table of four quests replaces the game's own, and one
 * super cash model receives the rewards and serves as the balance for skipping. Creating quests
 * changes state: it adds missing quests to the savegame and pays those that are already fulfilled.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Guidance.Quests.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Guidance;

public sealed class QuestTests : SceneTest
{
    /// <summary>
    /// Quest 12 asks for an amount of 0 and is therefore fulfilled at once. Quests 12 and 13 ask
    /// for the same product, and quest 14 belongs to another barrier than 11 and 12.
    /// </summary>
    private static readonly BarrierQuestsEntity Table = new(
    [
        new(1, (int)Factory.FoodEventFactory, 11, (int)Resource.Can, (int)RecipeUpgradeLevel.Silver, 100, 5, 3),
        new(1, (int)Factory.FoodEventFactory, 12, (int)Resource.Steel, (int)RecipeUpgradeLevel.Base, 0, 5, 4),
        new(3, (int)Factory.FoodEventFactory, 13, (int)Resource.Steel, (int)RecipeUpgradeLevel.Base, 50, 5, 0),
        new(2, (int)Factory.FoodEventFactory, 14, (int)Resource.Can, (int)RecipeUpgradeLevel.Base, 50, 5, 0),
    ]);

    private readonly SuperCashModel _superCash = new(new(new()));

    [Fact]
    public void A_barrier_builds_its_quests_in_saved_order_and_pays_a_quest_fulfilled_from_the_start()
    {
        var saved = new AllQuestsSavegame(new());
        saved.AddQuest(14);
        saved.AddQuest(12);
        var quests = Quests().CreateQuests(1, Factory.SpaceEventFactory, saved, new(_superCash));

        // Saved quest 12 comes before 11, which is new and goes to the end. Quest 14 belongs to
        // barrier 2, so it is not built but stays in the savegame.
        Assert.Equal([12, 11], quests.Select(quest => quest.Model.QuestId));
        Assert.Equal([14, 12, 11], saved.AllQuestsSavegames.Select(record => record.QuestId.Value));
        var (steel, can) = (quests[0].Model, quests[1].Model);
        // The factory comes from the quest's table row, not from the SpaceEventFactory passed in.
        Assert.Equal((1, Factory.FoodEventFactory), (can.BarrierId, can.Factory));
        Assert.True(steel.IsFulfilled.Value && steel.HasFinishedOnce.Value);
        Assert.Equal(4, _superCash.Amount.Value);

        // The quest asks for Silver: Base does not count, Gold does. The 500 delivered are cut to
        // the 100 needed, and the reward of 3 raises the balance from 4 to 7.
        quests[1].AddResourceAmount(Resource.Can, RecipeUpgradeLevel.Base, 500);
        Assert.Equal(0, can.CurrentAmount.Value);
        quests[1].AddResourceAmount(Resource.Can, RecipeUpgradeLevel.Gold, 500);
        Assert.Equal((100, 7), (can.CurrentAmount.Value, _superCash.Amount.Value));
    }

    /// <summary>Quest 11 costs 5 super cash to skip: the exact price is enough, a little less is not.</summary>
    [Theory]
    [InlineData(4.99, false)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    public void A_quest_can_be_skipped_with_exactly_its_price(double balance, bool canAfford)
    {
        var saved = new AllQuestsSavegame(new());
        var quest = Quests().CreateQuests(1, Factory.SpaceEventFactory, saved, new(_superCash))
            .Single(quest => quest.Model.QuestId == 11);
        // Has to follow the creation, which pays 4 for quest 12 into the same balance. The call
        // replaces the amount, so 4.99 stays 4.99 and does not become 8.99.
        _superCash.UpdateAmount(balance);
        using var skip = new SkipQuestConfirmableModel(quest.Model, _superCash);
        Assert.Equal((5, canAfford), (skip.ConfirmCost, skip.CanAfford.Value));
    }

    [Fact]
    public void Two_quests_of_a_barrier_may_not_ask_for_the_same_product()
    {
        var saved = new AllQuestsSavegame(new());
        saved.AddQuest(12);
        saved.AddQuest(13);
        // The two quests stand under barriers 1 and 3 in the table, so the check covers the saved
        // list as a whole.
        Assert.Throws<ArgumentException>(() => Quests().CreateAllQuestModels(saved.AllQuestsSavegames));
    }

    private QuestFactory Quests() =>
        new(new SceneContext(Scenes.Game, Scene.Root.Attach(new SceneRoot()), EventBus), new BarrierQuestsImporter(Table));
}
