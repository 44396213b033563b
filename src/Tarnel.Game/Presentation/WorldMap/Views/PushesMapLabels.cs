namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>Marks a control over the map that the islands' words must not pass under.</summary>
/// <param name="isBar">
/// A bar across the view, which the words keep above or below, as they do the view's edges; other controls they pass beside.
/// </param>
public sealed class PushesMapLabels(bool isBar = false) : Behaviour
{
    public bool IsBar => isBar;

    protected override void OnEnable() => Stage.Current.Local<MapLabelRoom>().Add(Node);

    protected override void OnDisable() => Stage.Current.Local<MapLabelRoom>().Remove(Node);
}
