using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Hud.Views;

/// <summary>
/// The bubbles at the left of the factory's shelf, in the order of their table, in one line. Those that find no room beside the rail
/// lie further along it, where a drag or the wheel brings them. It hides while a panel is open.
/// </summary>
public sealed class HudBubbleSystemView : AbstractView
{
    private readonly List<int> _sortingIndices = [];
    private Stacks _bubbles = null!;
    private ScrollArea _strip = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public IBubblesSortingData Sorting { get; set; } = null!;

    public Stacks Bubbles => _bubbles;

    /// <summary>The window onto the line of bubbles, as wide as the room beside the rail.</summary>
    public ScrollArea Strip => _strip;

    public static HudBubbleSystemView Template() => Ui.Screen<HudBubbleSystemView>(Layers.Shelf, view =>
    [
        new ScrollArea(
                new Stacks(1, HudView.ShelfLine) { Gap = HudView.ShelfGap, StackWidth = Ui.RimCaptionWidth }.As(out view._bubbles),
                isHorizontal: true) { IndicatorColor = Palette.Brass.Base }
            .As(out view._strip).Anchored(Anchors.BottomLeft, HudView.ShelfMargin, HudView.ShelfFoot),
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
