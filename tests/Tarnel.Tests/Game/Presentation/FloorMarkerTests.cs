using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.FactoryVisuals.Init;
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Production.Slots.Init;
using Tarnel.Game.Recipes;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Presentation;

public sealed class FloorMarkerTests : EmptySceneTest
{
    [Theory]
    [InlineData(Factory.MusicFactory, Factory.FurnitureFactory, false, true)]
    [InlineData(Factory.MusicFactory, Factory.FurnitureFactory, true, false)]
    [InlineData(Factory.FurnitureFactory, Factory.FactorySeven, false, false)]
    public void The_next_factory_is_told_of_only_on_the_floors_of_the_early_factories_while_it_is_not_owned_at_the_last_count(
        Factory factory, Factory next, bool isNextOwned, bool isShown)
    {
        var slots = Get<SlotsFactory>().CreateSlotsModel(new SlotsSavegame(new SlotsSavegameData()));
        var nextFactory = Get<ChangeFactoryFactory>().CreateChangeFactoryModel(factory, next, factory);
        var ownership = Get<OwnershipFactory>().CreateOwnershipModel(
            new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = isNextOwned }));

        var marker = Get<FactoryVisualsFactory>().SetupFactoryWorkstationUnlockView(slots, factory, nextFactory, ownership);

        Assert.True(slots.FilledSlots.Value < nextFactory.RequiredSlots);
        Assert.Equal(isShown, marker.Node.IsActive);

        // A purchase made elsewhere shows with the next count of filled workstations, not at once.
        ownership.SetIsPurchased(true);
        Assert.Equal(isShown, marker.Node.IsActive);
        slots.Savegame.LevelSavegame.Level.Value = 1;
        Assert.False(marker.Node.IsActive);
    }

    [Fact]
    public void A_special_product_is_told_of_at_the_floor_that_unlocks_it_until_that_floor_is_bought()
    {
        var slots = Get<SlotsFactory>().CreateSlotsModel(new SlotsSavegame(new SlotsSavegameData()));
        Get<FactoryVisualsFactory>().SetupRecipeWorkstationUnlockViews(slots, Factory.GeneralFactory);
        var markers = Game.Stage.Scenes.Find("Empty")!.Root.SelfAndDescendants()
            .Select(node => node.FindComponent<RecipeWorkstationUnlockView>()).OfType<RecipeWorkstationUnlockView>().ToList();

        var recipes = Get<RecipeImporter>().AllRecipesInFactory(Factory.GeneralFactory);
        Assert.Equal(recipes.Where(recipe => recipe.MinWorkstationsToProduce > 0), markers.Select(marker => marker.Recipe));
        var special = Assert.Single(markers, marker => marker.Recipe.RequiredSlotUnlocked == 8);
        Assert.Equal(Get<VisualsForAllFactoriesConfig>().GetWorkstationYPos(8), special.Node.Position.Y);

        slots.Savegame.LevelSavegame.Level.Value = 7;
        Assert.True(special.Node.IsActive);
        slots.Savegame.LevelSavegame.Level.Value = 8;
        Assert.False(special.Node.IsActive);
    }
}
