using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Storages.Views;
using Tarnel.Game.Recipes;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Storages.Init;

/// <summary>Makes storages and the views that show them.</summary>
public sealed class StorageFactory(SceneContext scene, IResourceData resources, ResourceIconsService icons) : AbstractFactory(scene)
{
    /// <summary>A storage without a <paramref name="savegame"/> starts empty and is not saved.</summary>
    public StorageController CreateStorage(Factory factory, StorageSavegame? savegame = null) =>
        Own(new StorageController(Own(new StorageModel(resources, factory, savegame))));

    public void SetupStorageView(StorageView storageView, StorageModel model) =>
        SetupView(storageView, view => (view.StorageModel, view.Icons) = (model, icons));

    public void SetupInputPiles(IReadOnlyList<ResourcePileView> piles, StorageModel input, ActiveRecipeModel activeRecipe)
    {
        foreach (var (index, pile) in piles.Index())
        {
            // The first amount stands over its goods, the next under them, and so on by turns.
            var position = int.IsEvenInteger(index) ? ResourcePileView.DisplayPosition.Top : ResourcePileView.DisplayPosition.Bottom;
            SetupView(pile, view => (view.Model, view.Icons, view.AmountDisplayPosition) =
                (Own(new ResourcePileViewModel(index)), icons, position));
        }

        Own(new WorkstationInputViewController(input, activeRecipe, [.. piles.Select(pile => pile.Model)]));
    }
}
