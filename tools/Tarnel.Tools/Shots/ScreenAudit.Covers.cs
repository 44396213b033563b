using Tarnel.Game.Backend.FriendProgress.Views;
using Tarnel.Game.Backend.Persons.Views;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// The bubbles, the rail and the notices lie over the factory, and none of them may hide what the player reads in it: a worker
    /// and his load, an amount, a sign or a price. A notice must not hide a price in the panel it shows over either. The bars of
    /// the frame, and the panels that dim it, cover it by design.
    /// </summary>
    private static IEnumerable<string> Covering(List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var sights = nodes.Where(node => !node.IsOnScreenLayer).Select(node => (Node: node, Rect: SightOf(node).Intersect(field)))
            .Where(sight => sight.Rect is { Width: > 0, Height: > 0 }).ToList();
        var prices = nodes.OfType<Button>()
            .Where(button => button.IsOnScreenLayer && IsPrice(button) && SurfaceOf(button).Layer is { } layer
                && layer.Order < Layers.Banner.Order && (layer.Order > Layers.Fader.Order || !dimmed))
            .Select(button => (Node: (Node)button, Rect: button.VisibleScreenRect)).ToList();
        var columns = from cover in nodes
                      where cover is Button or Label && cover.IsOnScreenLayer && HasInk(cover)
                          && (LiesLoose(cover, Layers.Hud) || LiesLoose(cover, Layers.Shelf))
                      let order = SurfaceOf(cover).Layer!.Order
                      from sight in sights
                      where SurfaceOf(sight.Node).Layer!.Order < order
                      select (Cover: (Node)cover, Sight: sight);
        var notices = from cover in nodes.OfType<Overlay>()
                      where cover is not Button && cover.Parent is { FadeOutSeconds: > 0 } && cover.Parent.Layer == Layers.Banner
                      from sight in dimmed ? prices : sights.Concat(prices)
                      select (Cover: (Node)cover, Sight: sight);
        var arrows = from arrow in nodes.OfType<TutorialArrow>()
                     where arrow is { IsPointing: true, Target: not null }
                     from sight in dimmed ? prices.Where(price => SurfaceOf(price.Node) == SurfaceOf(arrow.Target!)) : sights.Concat(prices)
                     where !IsPartOf(sight.Node, arrow.Target!)
                     from part in OutlineOf(arrow)
                     select (Cover: (Node)arrow, Rect: part, Sight: sight);
        return from pair in columns.Concat(notices).Select(pair => (pair.Cover, Rect: pair.Cover.VisibleScreenRect, pair.Sight))
                   .Concat(arrows)
               let hidden = pair.Rect.Intersect(pair.Sight.Rect)
               where hidden is { Width: > 8, Height: > 8 }
               select $"{Name(pair.Cover)} covers {pair.Sight.Node}{(pair.Sight.Node is Label label ? $" \"{label.PlainText}\"" : "")}";

        static string Name(Node cover) => cover is TutorialArrow arrow ? $"the arrow at {arrow.Target}" : cover.ToString();
    }

    /// <summary>
    /// Whether a node belongs to what an arrow points at, which it may reach into: the control itself, what holds it, and the worker
    /// and cart whose button it is.
    /// </summary>
    private static bool IsPartOf(Node node, Node target)
    {
        var owner = target.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<TransporterView>() is not null) ?? target;
        return node.SelfAndAncestors().Contains(owner) || target.SelfAndAncestors().Contains(node);
    }

    /// <summary>
    /// A notice may lie over a bar's button or a bubble for a moment, so long as a press there still reaches the button under it, or
    /// a control of the notice's own, such as one that opens it, answers it. Over a price or a worker it may never lie, as the player
    /// reads those, nor over a screen's tabs, which the player goes by. What a panel dims is out of play, and so is a surface as
    /// large as the notice that it lies on, such as one that takes a tap anywhere to go on.
    /// </summary>
    private static IEnumerable<string> Blocking(ScreenReader screen, List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var notices = nodes.OfType<Overlay>()
            .Where(cover => cover is not Button && cover.Parent is { FadeOutSeconds: > 0 } && cover.Parent.Layer == Layers.Banner)
            .Select(cover => (Node: (Node)cover, Rect: cover.VisibleScreenRect)).ToList();
        var buttons = from button in nodes.OfType<Button>()
                      where button.InheritedAlpha > 0 && SurfaceOf(button).Layer is { } layer && layer.Order < Layers.Banner.Order
                          && (!dimmed || layer.Order > Layers.Fader.Order)
                      let rect = button.IsOnScreenLayer ? button.VisibleScreenRect : button.VisibleScreenRect.Intersect(field)
                      where rect is { Width: > 0, Height: > 0 }
                      select (Node: (Node)button, Rect: rect);
        return from button in buttons
               from notice in notices
               let hidden = button.Rect.Intersect(notice.Rect)
               where hidden is { Width: > 8, Height: > 8 } && hidden != notice.Rect
               let read = IsRead((Button)button.Node)
               where read || Probes(hidden).Any(point => screen.NodeAt(point) is { } hit
                   && hit.SelfAndAncestors().Contains(notice.Node)
                   && !hit.SelfAndAncestors().TakeWhile(part => part != notice.Node).OfType<Button>().Any())
               select read ? $"{notice.Node} covers the button {button.Node}"
                   : $"{notice.Node} covers the button {button.Node} and takes its presses";

        static bool IsRead(Button button) => IsPrice(button) || button is Toggle { Group: not null }
            || button.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null);
    }

    /// <summary>
    /// A notice may lie over the bars for a moment, but a press on a button under it still works that button: a notice takes a press
    /// only where a control of its own, such as one that opens it, answers it.
    /// </summary>
    private static IEnumerable<string> Swallowing(ScreenReader screen, List<Node> nodes)
    {
        var notices = nodes.Where(node => node is { FadeOutSeconds: > 0 } && node.Layer == Layers.Banner).ToList();
        var buttons = nodes.OfType<Button>().Where(button => button.IsOnScreenLayer && SurfaceOf(button).Layer!.Order < Layers.Banner.Order
            && button.VisibleScreenRect is { Width: > 8, Height: > 8 }).ToList();
        return from notice in notices
               from button in buttons
               where Probes(button.VisibleScreenRect).Any(point => screen.NodeAt(point) is { } hit
                   && hit.SelfAndAncestors().TakeWhile(part => part != notice.Parent).Contains(notice)
                   && !hit.SelfAndAncestors().TakeWhile(part => part != notice).OfType<Button>().Any())
               select $"{notice} takes a press meant for {button}";

    }

    private static IEnumerable<Vector2> Probes(Rect rect) =>
        from y in (float[])[0.2f, 0.5f, 0.8f]
        from x in (float[])[0.2f, 0.5f, 0.8f]
        select rect.PointAt(new Vector2(x, y));

    /// <summary>
    /// The other way round: no worker or cart in front of the bubbles or the rail may hide a bubble's words or a button, not even
    /// while he walks past.
    /// </summary>
    private static IEnumerable<string> Passing(List<Node> nodes)
    {
        var field = FieldOf(nodes);
        var workers = nodes.OfType<Button>().Where(button => !button.IsOnScreenLayer
                && button.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null))
            .Select(button => (Node: (Node)button, Rect: SightOf(button).Intersect(field)))
            .Where(worker => worker.Rect is { Width: > 0, Height: > 0 }).ToList();
        return from cover in nodes
               where cover is Button or Label && cover.IsOnScreenLayer && HasInk(cover)
                   && SurfaceOf(cover).Layer is { } layer && layer.Order < Layers.FactoryUi.Order
               let rect = cover is Label label ? InkOf(label) : cover.VisibleScreenRect
               from worker in workers
               where SurfaceOf(worker.Node).Layer!.Order > SurfaceOf(cover).Layer!.Order
                   && rect.Intersect(worker.Rect) is { Width: > 8, Height: > 8 }
               select $"{worker.Node} hides {cover}{(cover is Label text ? $" \"{text.PlainText}\"" : "")}";
    }

    /// <summary>
    /// The friends' pictures at a workstation keep clear of what the player reads in the factory, and out of the lanes: no worker
    /// walks over them, and they hide no worker, amount, sign or price. Their list, once opened, covers the factory by design.
    /// </summary>
    private static IEnumerable<string> Befriending(List<Node> nodes)
    {
        var field = FieldOf(nodes);
        var shown = nodes.ToHashSet();
        var stacks = from view in nodes.Select(node => node.FindComponent<FriendProgressView>()).OfType<FriendProgressView>()
                     where !view.Node.IsOnScreenLayer
                     from frame in view.Node.SelfAndDescendants().OfType<AvatarFrame>()
                     where shown.Contains(frame) && frame.InheritedAlpha > 0
                         && !frame.SelfAndAncestors().Any(part => part is Overlay and not Button)
                     let rect = frame.VisibleScreenRect.Intersect(field)
                     where rect is { Width: > 0, Height: > 0 }
                     select (View: view, Rect: rect);
        var sights = nodes.Where(node => !node.IsOnScreenLayer)
            .Select(node => (Node: node, Rect: node is Button button && IsPrice(button) ? button.VisibleScreenRect : SightOf(node)))
            .Where(sight => sight.Rect.Intersect(field) is { Width: > 0, Height: > 0 }).ToList();
        return (from stack in stacks
                from sight in sights
                where !sight.Node.SelfAndAncestors().Contains(stack.View.Node)
                    && stack.Rect.Intersect(sight.Rect) is { Width: > 8, Height: > 8 }
                select $"the friends at {stack.View.Node} and {sight.Node}"
                    + $"{(sight.Node is Label label ? $" \"{label.PlainText}\"" : "")} lie over one another").Distinct();
    }
}
