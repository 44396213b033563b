/*
 * Counts how many of the given ownership flags are true and writes the number into
 * AllBarriersModel, which derives the next barrier to unlock from it.
 */
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>Counts the open barriers.</summary>
public sealed class AllBarriersController : AbstractController
{
    public AllBarriersController(AllBarriersModel model, IEnumerable<OwnershipModel> ownerships) => ownerships
        .Select(ownership => ownership.IsPurchased)
        .CombineLatest(flags => flags.Count(isUnlocked => isUnlocked))
        .Subscribe(model.SetUnlockedBarriers)
        .AddTo(Disposer);
}
