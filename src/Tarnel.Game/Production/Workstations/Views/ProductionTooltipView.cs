using Tarnel.Game.Presentation.Hud.Views;

namespace Tarnel.Game.Production.Workstations.Views;

/// <summary>
/// A workstation's figures, for as long as it is pressed. They stand on the floor that is pressed, over the floor above, or under it
/// where the top bar leaves no room above, so that they never hide the floor they are about.
/// </summary>
public sealed class ProductionTooltipView : AbstractView
{
    /// <summary>Between the floor and the figures.</summary>
    public const float Gap = 8;

    private WorkstationStatsView _stats = null!;
    private Node _card = null!;

    public WorkstationStatsView StatsView => _stats;

    /// <summary>The floor of the workstation whose figures these are.</summary>
    public Node Floor { get; set; } = null!;

    public static ProductionTooltipView Template() => Ui.Screen<ProductionTooltipView>(Layers.Banner, view =>
    [
        new Overlay(Ui.Nest(out view._stats, WorkstationStatsView.Template()).FillWidth())
            .Wide(900).Padded(new Edges(22, 22, 24, 32)).Backed(new Enamel(Palette.Teal)).Anchored(Anchors.Top, 0, -160)
            .As(out view._card),
    ]);

    /// <summary>
    /// Where the foot of figures so high stands beside a floor that shows between these heights of the screen, y up: on the floor's
    /// top edge where there is room below the top bar, else under the floor's bottom edge, and in either case between the bars.
    /// </summary>
    public static float FootBeside(float floorBottom, float floorTop, float height)
    {
        var (lowest, highest) = (HudView.BarHeight + HudView.ShelfHeight, Viewport.Height - HudView.BarHeight - height);
        var foot = floorTop + Gap <= highest ? floorTop + Gap : floorBottom - Gap - height;
        return Math.Max(lowest, Math.Min(highest, foot));
    }

    protected override void OnEnable()
    {
        if (IsInitialized)
        {
            StandByFloor();
        }
    }

    private void StandByFloor()
    {
        var (floor, card) = (Floor.ScreenRect, _card.ScreenRect);
        var foot = FootBeside(floor.Min.Y, floor.Max.Y, card.Height);
        _card.Position += new Vector2(0, foot - card.Min.Y);
    }
}
