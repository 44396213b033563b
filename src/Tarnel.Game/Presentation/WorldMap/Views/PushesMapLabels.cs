namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>Marks a control over the map that the islands' words must not pass under.</summary>
public sealed class PushesMapLabels : Behaviour
{
    protected override void OnEnable() => Stage.Current.Local<MapLabelRoom>().Add(Node);

    protected override void OnDisable() => Stage.Current.Local<MapLabelRoom>().Remove(Node);
}
