/*
 * Recomputes one pile's marker from scratch whenever its amount, its resource, an active recipe or
 * an output storage changes.
 */
using Tarnel.Game.Production.Outputs.Events;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Recipes.Events;

namespace Tarnel.Game.Guidance.Hints;

/// <summary>Marks an empty pile whose goods come neither from the warehouse nor from a workstation further up.</summary>
public sealed class InputMissingHintViewController : AbstractController
{
    public InputMissingHintViewController(
        InputMissingHintViewModel model,
        ResourcePileViewModel pile,
        SlotsController slots,
        int slot,
        IResourceData resources,
        IEventBus eventBus)
    {
        Observable
            .Merge(
                pile.Amount.AsUnit(),
                pile.Resource.AsUnit(),
                eventBus.Receive<ActiveRecipeChangedEvent>().AsUnit(),
                eventBus.Receive<WorkstationOutputStorageChangedEvent>().AsUnit())
            .Subscribe(_ => model.HintVisible.Value = pile.Amount.Value <= 0 && !IsSupplied(pile.Resource.Value))
            .AddTo(Disposer);

        // Only a lower slot counts as further up, and only while it does not sell its output. For
        // a pile at slot 3, a producer at slot 1 supplies it, but one at slot 3 or 4 does not.
        bool IsSupplied(
            Resource resource) => resources.GetIsAvailableInWarehouse(resource) || slots.GetSlotsWithActiveRecipeOutput(resource)
            .Any(producer => producer < slot && !slots.GetWorkstation(producer).ChooseOutputStorageModel.UseSellOutput.Value);
    }
}
