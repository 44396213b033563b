namespace Tarnel.Game.Production.Workstations.Views;

/// <summary>A workstation's figures, for as long as it is pressed.</summary>
public sealed class ProductionTooltipView : AbstractView
{
    private WorkstationStatsView _stats = null!;

    public WorkstationStatsView StatsView => _stats;

    public static ProductionTooltipView Template() => Ui.Screen<ProductionTooltipView>(Layers.Banner, view =>
    [
        new Overlay(Ui.Nest(out view._stats, WorkstationStatsView.Template()).FillWidth())
            .Wide(900).Padded(new Edges(22, 22, 24, 32)).Backed(new Enamel(Palette.Teal)).Anchored(Anchors.Top, 0, -160),
    ]);
}
