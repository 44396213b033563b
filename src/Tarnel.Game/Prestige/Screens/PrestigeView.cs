using Tarnel.Game.Presentation.Hud.Views;

namespace Tarnel.Game.Prestige.Screens;

/// <summary>The body of the prestige screen: a night sky, and one list for its sections and offers.</summary>
public sealed class PrestigeView : AbstractView
{
    private ScrollArea _list = null!;
    private Column _sections = null!;

    public Node PrestigeSectionParent => _sections;

    public ScrollArea ScrollRect => _list;

    public static PrestigeView Template() => Ui.Screen<PrestigeView>(Layers.Screen, view =>
    [
        new Node().Fill().Backed(new Gradient(Palette.Plum.Shade, Palette.Plum.Light)).Blocking(),
        new Image("ui/pattern") { Mode = ImageMode.Tile }.Fill().Faded(0.06f),
        Ui.List(out view._list, Ui.Column().Spaced(28).Padded(new Edges(0, 32, 0, 48)).As(out view._sections))
            .Fill().Margined(new Edges(40, HudView.BarHeight, 40, 0)),
    ]);
}
