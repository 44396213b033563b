using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Buildings;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Game.Production.Transporters;

/// <summary>What all transporters of one building are made from.</summary>
/// <param name="Panels">The building's panels, during which its transporters stay lit.</param>
public sealed record TransporterCrew(
    Building Building,
    FactoryFloor Floor,
    SlotsModel SlotsModel,
    SlotsController Slots,
    IReadOnlyList<VisibleModel> Panels)
{
    /// <summary>The transporters made so far. The first one carries its kind's tutorial.</summary>
    public List<TransporterView> Views { get; } = [];

    /// <summary>The bars and trays over the factory, which the amounts on their carts keep clear of.</summary>
    public HudView? Frame { get; init; }

    /// <summary>Where each of them stands in the lane.</summary>
    public TransporterLine Line { get; } = new();
}
