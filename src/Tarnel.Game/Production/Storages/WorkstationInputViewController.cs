/*
 * Copies the recipe's inputs and their stored amounts into the pile view models whenever the
 * active recipe or an input amount changes, pairing piles with resources by index.
 */
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Production.Storages;

/// <summary>Keeps a workstation's piles in step with its recipe and its input storage.</summary>
public sealed class WorkstationInputViewController : AbstractController
{
    public WorkstationInputViewController(StorageModel input, ActiveRecipeModel activeRecipe, IReadOnlyList<ResourcePileViewModel> piles) =>
        activeRecipe.ActiveRecipe.AsUnit().Merge(input.OnAmountChanged)
            .Subscribe(_ =>
            {
                var resources = activeRecipe.GetInputResources();
                foreach (var pile in piles)
                {
                    pile.PileCount.Value = resources.Count;
                    // A pile that is not visible keeps its last resource and amount, and its index
                    // is not looked up in the resource list.
                    if (pile.IsVisible)
                    {
                        pile.Resource.Value = resources[pile.Index];
                        pile.Amount.Value = input.GetAmount(pile.Resource.Value).Value;
                    }
                }
            })
            .AddTo(Disposer);
}
