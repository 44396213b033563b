using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// Where the factory comes to rest at either end of its scroll, every price on its floors, such as a workstation's level or a new
    /// workstation's, and every floor's number on its plate, shows whole or not at all: none lies in part under a bar of the frame or
    /// a tray of the shelf, since the player cannot scroll it any further into view; a price that the bars and trays hide between
    /// them shows not at all. At the top the roofs of the yard's buildings show whole under the top bar, with their badges, the sales
    /// at the top of their rise and every sign. The workers walk under the bars by design.
    /// </summary>
    public static IEnumerable<string> Ending(ScreenReader screen) => Ending(screen, [.. screen.ShownNodes()]);

    private static IEnumerable<string> Ending(ScreenReader screen, List<Node> nodes)
    {
        var end = screen.ViewsOf<CameraMovementView>().Where(view => view.Node.IsActiveInHierarchy && !view.Scrollable.IsScrolling.Value)
            .Select(view => view.Movement.Model)
            .Select(model => model.IsAtTop.Value ? "top" : model.IsAtBottom.Value ? "bottom" : null)
            .FirstOrDefault(end => end is not null);
        if (end is null || nodes.Any(node => node.Layer == Layers.Fader))
        {
            return [];
        }

        var covers = nodes.Where(node => node is { Name: "TopBar" or "BottomBar" or "BubbleTray" or "RailTray", IsOnScreenLayer: true })
            .Select(node => (Node: node, Rect: node.VisibleScreenRect)).Where(cover => cover.Rect is { Width: > 0, Height: > 0 }).ToList();
        List<Rect> frame = [.. covers.Select(cover => cover.Rect)];
        var prices = from button in nodes.OfType<Button>()
                     where !button.IsOnScreenLayer && IsPrice(button)
                         && !button.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null)
                         && CameraMovementView.IsCut(button.ScreenRect, frame)
                     let cover = covers.MaxBy(cover => Area(button.ScreenRect.Intersect(Viewport.Rect).Intersect(cover.Rect)))
                     select $"at the {end} of the factory's scroll, {cover.Node} hides part of {button}";
        // A floor's number reads on its plate, which shows whole or not at all, as a price does.
        var numbers = from plate in nodes.OfType<Image>()
                      where plate is { Sprite.Name: "floor/slot-plate", IsOnScreenLayer: false, InheritedAlpha: > 0 }
                          && CameraMovementView.IsCut(plate.ScreenRect, frame)
                      let cover = covers.MaxBy(cover => Area(plate.ScreenRect.Intersect(Viewport.Rect).Intersect(cover.Rect)))
                      let number = plate.SelfAndDescendants().OfType<Label>().FirstOrDefault()?.PlainText
                      select $"at the {end} of the factory's scroll, {cover.Node} hides part of the plate of floor {number}";
        // Where the factory opens, the yard's roofs show whole under the top bar, with the badges on them, the sales at the top of
        // their rise and the signs.
        var sales = screen.ViewsOf<SaleView>().Select(view => view.Node).Where(node => node.IsActiveInHierarchy);
        var roofs = from bar in covers.Where(cover => end == "top" && cover.Node.Name == "TopBar")
                    from roof in nodes.Concat(sales).Distinct()
                    where !roof.IsOnScreenLayer
                    let top = CameraMovementView.RoofTop(roof) ?? (IsSign(roof) ? roof.ScreenRect.Max.Y : null)
                    where top > bar.Rect.Min.Y + Tolerance && roof.ScreenRect.Min.Y < bar.Rect.Min.Y
                    select $"at the top of the factory's scroll, {bar.Node} hides the top of {roof} by {top - bar.Rect.Min.Y:0} px";
        return prices.Concat(numbers).Concat(roofs);

        static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

        static bool IsSign(Node node) => node is Label { IsBlank: false } && !node.SelfAndAncestors().Any(part => part is Button);
    }
}
