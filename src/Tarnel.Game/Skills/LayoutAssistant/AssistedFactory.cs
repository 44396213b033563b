using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Recipes;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Skills.LayoutAssistant;

/// <summary>The parts of a factory that the production assistant watches and rearranges.</summary>
public sealed record AssistedFactory(
    SlotsModel SlotsModel,
    SlotsController Slots,
    RecipeSystemModel Recipes,
    RecipePoolModel RecipePool,
    SuperWorkerCrew Crew,
    CameraMovementController Camera)
{
    /// <summary>
    /// Fires when a slot is filled, with the slot that was the lowest until then. The first workstation of an empty factory has no
    /// workstation above it whose product could be proposed, so it fires nothing.
    /// </summary>
    public IObservable<int> GrewBelowSlot =>
        SlotsModel.FilledSlots.Pairwise()
            .Where(slots => slots.Previous > 0 && slots.Previous < slots.Current)
            .Select(slots => slots.Previous);

    public IObservable<Resource> RecipePurchases => RecipePool.LastRecipePurchased.Skip(1);
}
