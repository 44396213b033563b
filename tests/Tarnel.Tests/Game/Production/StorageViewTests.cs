/*
 * Checks what the storage and pile views draw from their models. Each test takes a view from its
 * Template, hands it a model and icons, and only then calls Initialize, which reads what was set.
 * After that the model is changed through a controller or directly, and the test looks at the
 * nodes for sprite, text and visibility.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.FactoryVisuals;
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
        // This second controller reads the goods from the savegame and changes nothing, so the
        // view gets no later change to react to and must draw the contents during Initialize.
        var storage = new StorageController(new StorageModel(_resources, Factory.GeneralFactory, saved));

        var view = StorageView.Template();
        (view.StorageModel, view.Icons) = (storage.StorageModel, new ResourceIconsService(new ResourceIconsConfig()));
        view.Initialize(new Disposer());
        var image = view.Node.SelfAndDescendants().OfType<Image>().Single();
        // The can was loaded first, but steel is the lower resource and so supplies the picture.
        Assert.Equal((true, Sprite.Of("resources/", Resource.Steel)), (image.IsActive, image.Sprite));

        storage.Unload(2, Resource.Steel);
        storage.Unload(5, Resource.Can);
        Play(0.1);
        Assert.False(image.IsActive);
    }

    /// <summary>
    /// A pile that is used up reads 0 under its faded heap. A box writes no amount once a carrier has emptied it, and so shows no
    /// plate either, until goods come again.
    /// </summary>
    [Fact]
    public void An_emptied_pile_reads_0_and_an_emptied_box_shows_no_plate()
    {
        var icons = new ResourceIconsService(new ResourceIconsConfig());
        var pile = ResourcePileView.Template();
        (pile.Model, pile.Icons) = (new ResourcePileViewModel(0), icons);
        pile.Initialize(new Disposer());
        pile.Model.PileCount.Value = 3;
        pile.Model.Amount.Value = 1.73e6;
        // Going from a large amount back to 0 must rewrite the label, not leave the old figure or
        // an empty text.
        pile.Model.Amount.Value = 0;
        Assert.Equal("0", pile.Node.SelfAndDescendants().OfType<Label>().Single().Text);

        var storage = new StorageController(new StorageModel(_resources, Factory.GeneralFactory, new StorageSavegame(new())));
        var box = StorageWithAmountAndBoxView.Template();
        (box.StorageModel, box.Icons, box.Tier) =
            (storage.StorageModel, icons, new StorageTierSetting(1, Sprite.None, Sprite.None, Sprite.None, Palette.Ink));
        box.Initialize(new Disposer());
        var plate = box.Node.SelfAndDescendants().Single(node => node.Name == "Plate");
        var amount = plate.SelfAndDescendants().OfType<Label>().Single();
        // Holds three snapshots, taken before loading, when loaded and when emptied, so that one
        // comparison covers the whole course.
        var shown = new List<(bool, string)> { (plate.IsActive, amount.Text) };
        storage.Load(3, Resource.Steel);
        Play(0.1);
        shown.Add((plate.IsActive, amount.Text));
        storage.Unload(3, Resource.Steel);
        Play(0.1);
        shown.Add((plate.IsActive, amount.Text));
        // The text is cleared along with the plate, so no old "3" is left in the label.
        Assert.Equal([(false, ""), (true, "3"), (false, "")], shown);
    }

    [Fact]
    public void A_pile_of_an_unknown_display_position_fails_by_its_name()
    {
        // The cast makes a value that DisplayPosition does not name. Setting it is accepted, and
        // the error comes from Initialize.
        var pile = ResourcePileView.Template();
        (pile.Model, pile.Icons, pile.AmountDisplayPosition) =
            (new ResourcePileViewModel(2), new ResourceIconsService(new ResourceIconsConfig()), (ResourcePileView.DisplayPosition)4);
        var error = Assert.Throws<InvalidOperationException>(() => pile.Initialize(new Disposer()));
        // The model was built with 2 and the message says Pile3, so the name counts from one.
        Assert.Equal("Unknown DisplayPosition of Recipe Pile View Pile3", error.Message);
    }
}
