/*
 * Checks the state in which a player begins. The first test calls Load over a data folder that
 * holds no savegame yet, so the loader has to come up with a new game, and reads the result
 * through the wrappers and as JSON. The second asks FactorySavegameBuilder for a single factory
 * per row and looks at the plain records. Expected ids and amounts are literals, so a change of
 * the starting values has to be repeated here.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Startup.Installers;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Tests.Game.Savegame;

public sealed class NewGameTests : SavegameTest
{
    [Fact]
    public void A_new_player_owns_the_first_factory_and_starts_with_the_first_tutorial()
    {
        var savegame = Load();
        var payload = savegame.PayloadSavegame;
        var factories = payload.AllFactoriesSavegame;

        Assert.True(Guid.TryParseExact(savegame.MetaSavegame.SavegameId.Value, "D", out _));
        Assert.Equal(Factory.GeneralFactory, factories.OpenFactorySavegame.LastOpenFactory.Value);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], factories.AllFactories.Select(factory => (int)factory.Factory.Value));
        // Assert.Single returns the one match and fails on none or several, so this line demands
        // that exactly one factory is purchased and that it is the first in the list.
        Assert.Same(factories.AllFactories[0], Assert.Single(factories.AllFactories, saved => saved.OwnershipSavegame.IsPurchased.Value));
        Assert.Equal((200, 9), (payload.SuperCashSavegame.Amount.Value, payload.SkillTreeSavegame.SkillPointsSavegame.Amount.Value));
        // The comparison is exact to the tick, so it relies on TimeService.Now standing still
        // between the load and this line.
        Assert.Equal(TimeService.Now.AddDays(-1), payload.DailyRewardsSavegame.ClaimedAt.Value);
        Assert.Equal([10, 26], payload.SuperWorkerFeatureSavegame.AllEpicSuperWorkerCooldowns.Select(worker => (int)worker.Id.Value));

        var tutorials = SavegameJson.Write(savegame.SavegameData.PayloadSavegameData.AllTutorialsSavegameData);
        Assert.StartsWith("{\"WarehouseTransporterTutorialSavegameData\":{\"TutorialState\":2}", tutorials);
        // Counting in the text covers the tutorials without naming them: one stands first in state
        // 2, and 46 matches for state 1 follow.
        Assert.Equal(46, tutorials.AsSpan().Count("\"TutorialState\":1"));
    }

    [Theory]
    [InlineData(Factory.GeneralFactory, Resource.IronOre, Resource.Steel, 1001)]
    [InlineData(Factory.FurnitureFactory, Resource.FabricFactory6, Resource.Tablecloth, 6001)]
    [InlineData(Factory.SpaceEventFactory, Resource.EF_Resource_01, Resource.EF_Resource_02, 9001)]
    public void A_new_factory_makes_and_sells_its_first_recipe(Factory id, Resource import, Resource product, int firstSkill)
    {
        var factory = Get<FactorySavegameBuilder>().CreateFactory(id, startsUnlocked: true);
        var workstation = Assert.Single(factory.SlotsSavegameData.WorkstationsSavegameData);

        // Single throws unless exactly one category is purchased, so a second unlocked category
        // fails the test as surely as a wrong one.
        Assert.Equal(import, factory.AllRecipeCategoriesSavegameData.AllRecipeCategories.Single(it => it.IsPurchased).CategoryResource);
        Assert.Equal(product, factory.AllRecipesSavegameData.AllRecipes.Single(recipe => recipe.OwnershipSavegameData.IsPurchased).Output);
        Assert.Equal(product, workstation.ActiveRecipeSavegameData.RecipeOutputResource);
        Assert.True(workstation.ChooseOutputStorageSavegameData.UseSellOutput);
        Assert.Equal(SuperWorker.None, workstation.SuperWorkerId);
        Assert.Equal([firstSkill, firstSkill + 1], factory.AllTimedSkillsSavegameData.AllTimedSkills.Select(skill => skill.SkillId));
        Assert.NotEmpty(factory.AllQuestsSavegameData.AllQuestSavegames);
    }
}
