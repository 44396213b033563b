using Tarnel.Game.Presentation.FactoryVisuals.Views;

namespace Tarnel.Game.Production.Slots;

/// <summary>Takes the covered table off every slot that is bought.</summary>
public sealed class LockedWorkstationController : AbstractController
{
    public LockedWorkstationController(IReadOnlyList<WorkstationTableView> tables, SlotsModel slots) =>
        slots.FilledSlots.SelectMany(filled => tables.Take(filled)).Subscribe(table => table.HideTable()).AddTo(Disposer);
}
