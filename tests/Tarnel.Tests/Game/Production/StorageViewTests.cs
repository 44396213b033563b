using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Storages.Views;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Production;

public sealed class StorageViewTests : StageTest
{
    private readonly ResourceImporter _resources = new(GameTables.Shared.Resources);

    /// <summary>A storage that a savegame filled may not change for a long while, as behind an idle workstation.</summary>
    [Fact]
    public void A_storage_shows_its_lowest_goods_from_the_start_and_nothing_once_emptied()
    {
        var saved = new StorageSavegame(new());
        var filling = new StorageController(new StorageModel(_resources, Factory.GeneralFactory, saved));
        filling.Load(5, Resource.Can);
        filling.Load(2, Resource.Steel);
        var storage = new StorageController(new StorageModel(_resources, Factory.GeneralFactory, saved));

        var view = StorageView.Template();
        (view.StorageModel, view.Icons) = (storage.StorageModel, new ResourceIconsService(new ResourceIconsConfig()));
        view.Initialize(new Disposer());
        var image = view.Node.SelfAndDescendants().OfType<Image>().Single();
        Assert.Equal((true, Sprite.Of("resources/", Resource.Steel)), (image.IsActive, image.Sprite));

        storage.Unload(2, Resource.Steel);
        storage.Unload(5, Resource.Can);
        Play(0.1);
        Assert.False(image.IsActive);
    }

    [Fact]
    public void A_pile_of_an_unknown_display_position_fails_by_its_name()
    {
        var pile = ResourcePileView.Template();
        (pile.Model, pile.Icons, pile.AmountDisplayPosition) =
            (new ResourcePileViewModel(2), new ResourceIconsService(new ResourceIconsConfig()), (ResourcePileView.DisplayPosition)4);
        var error = Assert.Throws<InvalidOperationException>(() => pile.Initialize(new Disposer()));
        Assert.Equal("Unknown DisplayPosition of Recipe Pile View Pile3", error.Message);
    }
}
