using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Hud.Views;

/// <summary>
/// The column of bubbles at the left edge, in the order of their table, behind the workers of the lane. It hides while a panel is
/// open.
/// </summary>
public sealed class HudBubbleSystemView : AbstractView
{
    private readonly List<int> _sortingIndices = [];
    private Column _bubbles = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public IBubblesSortingData Sorting { get; set; } = null!;

    public static HudBubbleSystemView Template() => Ui.Screen<HudBubbleSystemView>(Layers.SideColumns, view =>
    [
        new Column().As(out view._bubbles).Aligned(Alignment.Center).Wide(Ui.RimCaptionWidth)
            .Anchored(Anchors.BottomLeft, 0, HudView.RailFoot),
    ]);

    /// <summary>Returns the bubble's holder, which tutorials hide while its feature is locked.</summary>
    public Node AddBubble(AbstractView bubble, BubbleType type)
    {
        var index = Sorting.GetSortingIndex(type);
        var place = _sortingIndices.Count(other => other >= index);
        var holder = _bubbles.Add(new Overlay().Named(type.ToString()));
        _sortingIndices.Add(index);
        holder.SetSiblingIndex(place);
        bubble.SetParent(holder);
        bubble.Node.Margin = new Edges(0, 8, 0, 0);
        return holder;
    }

    protected override void Setup()
    {
        // The pools have taken the last factory's bubbles back, so only empty holders are left.
        _bubbles.DestroyChildren();
        _sortingIndices.Clear();
        PanelSystem.OpenPanelCount.Subscribe(count => SetActive(count < 1)).AddTo(Disposer);
    }
}
