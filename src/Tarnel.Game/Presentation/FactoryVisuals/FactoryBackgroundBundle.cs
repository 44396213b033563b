using Tarnel.Game.Presentation.FactoryVisuals.Views;

namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>A factory's backdrop, with the table of every slot from the top.</summary>
public sealed record FactoryBackgroundBundle(
    FactoryBackgroundView FactoryBackgroundView,
    IReadOnlyList<WorkstationTableView> WorkstationTableViews);
