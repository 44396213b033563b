/*
 * Builds the map's close button and exposes it without handling its clicks; PushesMapLabels keeps
 * its default isBar of false, so the islands' words slide sideways past the button instead of
 * staying above or below it.
 */
using Tarnel.Game.Presentation.DeviceLayout;
using Tarnel.Game.Presentation.DeviceLayout.Views;

namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>The cross in the corner of the map.</summary>
public sealed class MapCloseView : AbstractView
{
    private SkinButton _close = null!;

    public Button CloseButton => _close;

    public static MapCloseView Template() => Ui.Screen<MapCloseView>(
        Layers.Hud, view =>
        [
            Ui.IconButton(out view._close, Skin.Plain, "icons/close", 104).Anchored(Anchors.TopRight).Margined(20)
                .Adapted(DeviceSpecificFeature.MapCloseButtonTopLeftPadding).With(new PushesMapLabels()),
        ]);
}
