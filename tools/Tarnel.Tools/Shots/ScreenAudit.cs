using System.Text.RegularExpressions;
using Tarnel.Engine.Animation;
using Tarnel.Engine.Text;
using Tarnel.Game.Backend.FriendProgress.Views;
using Tarnel.Game.Backend.Persons.Views;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

/// <summary>Finds what a proofreader would mark on a screen.</summary>
public static partial class ScreenAudit
{
    private const float SmallestReadable = 18;

    /// <summary>The smallest type that may be drawn at all, in pixels of the smallest window.</summary>
    private const float LegiblePixels = 7;

    /// <summary>How far a wrapping text may shrink, as a share of its size, before it must rather split a long word.</summary>
    private const float HyphenShare = 0.8f;

    /// <summary>How far a button's word keeps from its edge, in units of the view: its inked rim, 6 wide, and 8 clear of that.</summary>
    private const float RimMargin = 14;

    private const float Tolerance = 0.5f;

    /// <param name="isMoving">Whether the screen is caught on its way, where words going out of view may fade as they go.</param>
    public static IEnumerable<string> ProblemsOf(ScreenReader screen, bool isMoving = false)
    {
        var nodes = screen.ShownNodes().ToList();
        var labels = nodes.OfType<Label>().Where(label => label.PlainText.Trim().Length > 0).ToList();
        return labels.SelectMany(ProblemsOf)
            .Concat(labels.GroupBy(SurfaceOf).SelectMany(surface => Overlaps([.. surface])))
            .Concat(Mixed(labels))
            .Concat(nodes.OfType<Image>()
                .Where(image => image.Sprite is { IsNone: false, Exists: false })
                .Select(image => $"{image} lacks the sprite {image.Sprite}"))
            .Concat(nodes.Where(SticksOut).Select(node => $"{node} sticks out of the view"))
            .Concat(screen.ArrowTargets()
                .Where(target => !screen.LeadsToControl(target))
                .Select(target => $"an arrow points at {target}, where a tap does nothing"))
            .Concat(Misleading(screen, nodes))
            .Concat(Hiding(screen, nodes))
            .Concat(Covering(nodes))
            .Concat(Blocking(screen, nodes))
            .Concat(Swallowing(screen, nodes))
            .Concat(Passing(nodes))
            .Concat(Crowding(nodes))
            .Concat(Stacking(nodes))
            .Concat(Facing(nodes))
            .Concat(Befriending(nodes))
            .Concat(CoveredFaces(nodes).Where(cover => cover.IsAmount || cover.Stands).Select(cover => cover.ToString()))
            .Concat(Flying(nodes))
            .Concat(Rising(nodes))
            .Concat(Spilling(nodes, labels))
            .Concat(Cut(nodes, labels, isMoving))
            .Concat(Bare(nodes, labels))
            .Concat(Perched(nodes, labels))
            .Concat(Shelving(screen, nodes))
            .Concat(Meeting(screen, nodes))
            .Concat(Overhanging(screen, nodes))
            .Concat(Rimmed(labels))
            .Distinct();
    }

    /// <summary>
    /// What goes wrong only now and then in the lanes, as the workers and carts walk: the faces covered, to be timed, and a bubble,
    /// column or notice over a worker, an amount, a sign or a price; a worker over a bubble; workers who stand on one another or on a
    /// sign; a face or amount hidden. Nothing, where no worker is in view or a panel dims the factory and covers it by design.
    /// </summary>
    public static (List<FaceCover> Faces, List<string> Problems) LanesOf(ScreenReader screen)
    {
        var nodes = screen.ShownNodes().ToList();
        if (nodes.Any(node => node.Layer == Layers.Fader) || !nodes.Any(node => node.FindComponent<TransporterView>() is not null))
        {
            return ([], []);
        }

        var problems = Covering(nodes).Concat(Blocking(screen, nodes)).Concat(Passing(nodes)).Concat(Crowding(nodes))
            .Concat(Stacking(nodes)).Concat(Facing(nodes)).Concat(Befriending(nodes)).Distinct();
        return ([.. CoveredFaces(nodes)], [.. problems]);
    }

    private static IEnumerable<string> ProblemsOf(Label label)
    {
        if (label.Overflows || label.FittedSize < Math.Min(SmallestReadable, label.Style.Size))
        {
            yield return $"{Describe(label)} does not fit its {label.Size.X:0}x{label.Size.Y:0}";
        }

        if (SurfaceOf(label).Layer != Layers.Debug && PixelsHigh(label) is var pixels and < LegiblePixels)
        {
            yield return $"{Describe(label)} is {pixels:0.0} px high in the smallest window";
        }

        // A long compound splits at a syllable, onto a line that its box holds, before it shrinks far below its box's size.
        var style = label.Style;
        if (label.Wraps && label.FittedSize < Math.Max(Math.Min(style.MinSize, style.Size), MathF.Floor(style.Size * HyphenShare))
            && label.Lines.Count < label.LinesOfBox
            && !label.PlainText.EnumerateRunes().Any(Fonts.IsEastAsian))
        {
            yield return $"{Describe(label)} shrinks to {label.FittedSize:0} of {style.Size:0} where its box holds another line";
        }

        if (label.Lines.Count > label.LinesOfBox)
        {
            yield return $"{Describe(label)} takes {label.Lines.Count} lines where its box holds {label.LinesOfBox}";
        }

        if (label.TearsWords)
        {
            yield return $"{Describe(label)} breaks a line through a word, as \"{string.Join('|', label.Lines)}\"";
        }

        if (label.IsRichText && RawText().IsMatch(label.PlainText) && SurfaceOf(label).Layer != Layers.Debug)
        {
            yield return $"{Describe(label)} shows a raw key, tag or placeholder";
        }

        // The game writes amounts to three significant digits; a fraction of three or more digits is a raw figure.
        if (SurfaceOf(label).Layer != Layers.Debug && RawFraction().Match(label.PlainText) is { Success: true } raw)
        {
            yield return $"{Describe(label)} shows the raw figure {raw.Value}";
        }

        if (label.Undrawable.FirstOrDefault() is { } missing)
        {
            yield return $"{Describe(label)} has no glyph for {missing}";
        }
    }

    /// <summary>
    /// The like texts of the like items in a row, such as the names on a row of cards or the times under a row of grades, read at
    /// one size: a reader sees one that has shrunk alone as a fault.
    /// </summary>
    private static IEnumerable<string> Mixed(List<Label> labels) =>
        from label in labels.Where(label => label.IsOnScreenLayer)
        let item = label.SelfAndAncestors().FirstOrDefault(node => node.Parent is Row)
        where item is not null && item != label
        group label by (Row: item.Parent, Path: PathOf(label, item), label.Style) into like
        where like.Count() > 1
        let smallest = like.MinBy(label => label.SmallestFittedSize)!
        let largest = like.MaxBy(label => label.SmallestFittedSize)!
        where largest.SmallestFittedSize > smallest.SmallestFittedSize * 1.08f
        select $"{Describe(smallest)} reads at {smallest.SmallestFittedSize:0} beside {Describe(largest)} at "
            + $"{largest.SmallestFittedSize:0}";

    private static string PathOf(Node node, Node item) => string.Join('/', node.SelfAndAncestors().TakeWhile(part => part != item)
        .Select(part => part.SiblingIndex));

    // Texts in the world pass each other by design, so only those of the interface count.
    private static IEnumerable<string> Overlaps(List<Label> labels) =>
        from pair in labels.Where(label => label.IsOnScreenLayer).Index()
        from other in labels.Skip(pair.Index + 1)
        where InkOf(pair.Item).Overlaps(InkOf(other))
        select $"{Describe(pair.Item)} overlaps {Describe(other)}";

    private static Rect InkOf(Label label) =>
        label.TextScreenRect.Shrink(new Edges(3, label.FittedSize * 0.25f)).Intersect(label.ScreenClip);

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
    /// A notice may lie over a tab, a bar's button or a bubble for a moment, so long as a press there still reaches the button under
    /// it, or a control of the notice's own, such as one that opens it, answers it. Over a price or a worker it may never lie, as the
    /// player reads those. What a panel dims is out of play, and so is a surface as large as the notice that it lies on, such as one
    /// that takes a tap anywhere to go on.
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

        static bool IsRead(Button button) => IsPrice(button)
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

    /// <summary>The part of the view between the top bar and the bottom bar of the scene's frame.</summary>
    private static Rect FieldOf(List<Node> nodes)
    {
        var bars = nodes
            .Where(node => node is { Name: "TopImage" or "TopBar" or "BottomImage" or "BottomBar" or "Shelf", IsOnScreenLayer: true })
            .Select(node => node.VisibleScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 }).ToList();
        // A bar that stands on another, as the shelf does on the bottom bar, hides the field too.
        var (bottom, top) = (0f, (float)Viewport.Height);
        for (var grown = true; grown;)
        {
            var (lower, upper) = (bottom, top);
            bottom = bars.Where(bar => bar.Min.Y < lower + 1).Select(bar => bar.Max.Y).Append(lower).Max();
            top = bars.Where(bar => bar.Max.Y > upper - 1).Select(bar => bar.Min.Y).Append(upper).Min();
            grown = bottom > lower || top < upper;
        }

        return new Rect(new Vector2(0, bottom), new Vector2(Viewport.Width, top));
    }

    private static bool IsPrice(Button button) => button.SelfAndAncestors().All(node => node.Name is not ("TopBar" or "BottomBar"))
        && button.SelfAndDescendants().OfType<Label>().Any(label => label.PlainText.Any(char.IsAsciiDigit));

    private static bool Queue(TransporterView one, TransporterView other) =>
        one.AnimatorView.Transporter.Model.Slot.Value == other.AnimatorView.Transporter.Model.Slot.Value;

    private static bool LiesLoose(Node node, Layer layer) =>
        !node.SelfAndAncestors().Any(ancestor => ancestor is { BlocksPointer: true } and not Button) && SurfaceOf(node).Layer == layer;

    /// <summary>
    /// Workers who stand, loading or waiting, keep clear of one another, of another's bar and of the signs: one who walks past may
    /// brush them for a moment. Those who wait at one place form a queue, in which the amounts on the carts stand clear.
    /// </summary>
    private static IEnumerable<string> Crowding(List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var workers = nodes.Select(node => node.FindComponent<TransporterView>())
            .Where(view => view is not null && (!dimmed || view.Node.Layer!.Order > Layers.Fader.Order))
            .Select(view => (View: view!, Body: BodyOf(view!).Intersect(field)))
            .Where(worker => worker.Body is { Width: > 0, Height: > 0 }).ToList();
        var standing = workers.Where(worker => worker.View.AnimatorView.Transporter.StateModel.State.Value
            is not (TransporterState.Walking or TransporterState.Return)).ToList();
        var bars = nodes.OfType<ProgressBar>().Where(bar => !bar.IsOnScreenLayer)
            .Select(bar => (Owner: workers.FirstOrDefault(worker => bar.SelfAndAncestors().Contains(worker.View.Node)).View, bar))
            .Where(bar => bar.Owner is not null).ToList();
        var signs = nodes.OfType<Label>().Where(label => !label.IsOnScreenLayer && label.PlainText.Trim().Length > 0
            && !workers.Any(worker => label.SelfAndAncestors().Contains(worker.View.Node))).ToList();
        return (from pair in standing.Index()
                from other in standing.Skip(pair.Index + 1)
                where !Queue(pair.Item.View, other.View) && pair.Item.Body.Intersect(other.Body) is { Width: > 8, Height: > 8 }
                select $"{pair.Item.View.Node} stands on {other.View.Node}")
            .Concat(from bar in bars
                    from worker in standing
                    where worker.View != bar.Owner && !Queue(worker.View, bar.Owner!)
                        && bar.bar.VisibleScreenRect.Intersect(worker.Body) is { Width: > 8, Height: > 8 }
                    select $"the bar of {bar.Owner!.Node} crosses {worker.View.Node}")
            .Concat(from worker in standing
                    from sign in signs
                    where worker.Body.Intersect(InkOf(sign)) is { Width: > 8, Height: > 8 }
                    select $"{worker.View.Node} stands on {sign} \"{sign.PlainText}\"");
    }

    /// <summary>
    /// Those who stand in one queue stand clear of one another, as the player sees them: the hat of one behind is not tucked under
    /// the cart ahead of him, nor does a cart lie over the head of the one behind. Each is seen from the crown of his hat to the foot
    /// of his cart. Nor does the hat of one who stands reach under a sign or a floor's number.
    /// </summary>
    private static IEnumerable<string> Stacking(List<Node> nodes)
    {
        var (workers, _) = FiguresOf(nodes);
        var standing = workers.Where(worker => worker.Way == TransporterState.Idle).ToList();
        var signs = nodes.OfType<Label>().Where(label => !label.IsOnScreenLayer && label.PlainText.Trim().Length > 0
            && !workers.Any(worker => label.SelfAndAncestors().Contains(worker.View.Node))).ToList();
        return (from pair in standing.Index()
                from other in standing.Skip(pair.Index + 1)
                where Queue(pair.Item.View, other.View) && pair.Item.Outline.Intersect(other.Outline) is { Width: > 8, Height: > 2 }
                select $"{pair.Item.View.Node} and {other.View.Node} stand on one another in their queue")
            .Concat(from worker in standing
                    from sign in signs
                    where worker.Hat.Intersect(sign.VisibleScreenRect) is { Width: > 8, Height: > 2 }
                    select $"the hat of {worker.View.Node} reaches under {sign} \"{sign.PlainText}\"");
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

    /// <summary>
    /// Each worker who faces the player shows his eyes and his cart's amount. Those lower in the lane stand in front, and none of them
    /// may cover the eyes of one who stands with him, or who walks with him, with his hat and cart, nor the amount or the bar on the
    /// other's cart; nor may an amount or a bar lie over another's eyes. The eyes are the band across the head from 20 to 80 % of its
    /// width and from 59 to 72 % of its height, counted from the top of the head's picture, whose upper 28 % are the air and the knob
    /// above the hat. A face is hidden once more than half of the band's height is.
    /// </summary>
    private static IEnumerable<string> Facing(List<Node> nodes)
    {
        var (workers, drawn) = FiguresOf(nodes);
        var pairs = from behind in workers
                    from front in workers
                    where front != behind && behind.Way != TransporterState.Return && front.Way == behind.Way
                        && (front.Way != TransporterState.Idle || Queue(front.View, behind.View))
                        && front.Cover.Max.Y < behind.Cover.Max.Y
                        && front.Cover.Intersect(behind.Cover) is { Width: > 8 }
                    select (Behind: behind, Front: front);
        return (from pair in pairs
                where pair.Front.Cover.Intersect(pair.Behind.Eyes) is { Width: > 8 } hidden && hidden.Height > pair.Behind.Eyes.Height / 2
                select $"{pair.Front.View.Node} ({pair.Front.Way}) hides the face of {pair.Behind.View.Node} ({pair.Behind.Way})")
            .Concat(from pair in pairs
                    from amount in pair.Behind.Amounts
                    where IsDrawnBefore(amount.Node, pair.Front.View.Node)
                        && amount.Rect.Intersect(pair.Front.Cover) is { Width: > 8, Height: > 8 }
                    select $"{pair.Front.View.Node} hides the amount of {pair.Behind.View.Node}")
            .Concat(from pair in pairs
                    from amount in pair.Behind.Amounts
                    where !IsDrawnBefore(amount.Node, pair.Front.View.Node)
                        && amount.Rect.Intersect(pair.Front.Eyes) is { Width: > 8 } hidden && hidden.Height > pair.Front.Eyes.Height / 2
                    select $"the amount of {pair.Behind.View.Node} lies over the face of {pair.Front.View.Node}");

        bool IsDrawnBefore(Node one, Node other) => ScreenAudit.IsDrawnBefore(one, other, drawn);
    }

    /// <summary>
    /// Every face that someone or something of the lanes covers at this moment, whichever way either goes: the hat and cart of one
    /// drawn in front of him, or the amount or bar on another's cart. One moment says little of those who walk, who may cross one
    /// another as people do; a watch over time judges how long a face stays covered.
    /// </summary>
    public static IEnumerable<FaceCover> CoveredFaces(ScreenReader screen) => CoveredFaces([.. screen.ShownNodes()]);

    private static IEnumerable<FaceCover> CoveredFaces(List<Node> nodes)
    {
        // One on his way back up the lane turns his back to the player: he has no face to hide.
        var (workers, drawn) = FiguresOf(nodes);
        var faces = workers.Where(worker => worker.Way != TransporterState.Return).ToList();
        var bodies = from behind in faces
                     from front in workers
                     where front != behind && IsDrawnBefore(behind.View.Node, front.View.Node, drawn) && Hides(front.Cover, behind)
                     select new FaceCover(front.View.Node.ToString(), behind.View.Node.ToString(), behind.Way, IsAmount: false);
        var amounts = from owner in workers
                      from amount in owner.Amounts
                      from other in faces
                      where other != owner && !IsDrawnBefore(amount.Node, other.View.Node, drawn) && Hides(amount.Rect, other)
                      select new FaceCover(owner.View.Node.ToString(), other.View.Node.ToString(), other.Way, amount.Node is Label);
        return bodies.Concat(amounts).Distinct();

        // One who stands shows his face whole, from his hat to his chin; of one who walks by, his eyes show but for a moment.
        static bool Hides(Rect cover, Figure figure) => figure.Way == TransporterState.Idle
            ? cover.Intersect(figure.Looks.Face) is { Width: > 8, Height: > 8 }
            : cover.Intersect(figure.Eyes) is { Width: > 8 } hidden && hidden.Height > figure.Eyes.Height / 2;
    }

    private static bool IsDrawnBefore(Node one, Node other, Dictionary<Node, int> drawn) => (SurfaceOf(one).Layer!.Order, drawn[one])
        .CompareTo((SurfaceOf(other).Layer!.Order, drawn[other])) < 0;

    /// <summary>The workers in the field who face the player, and the order in which everything is drawn.</summary>
    private static (List<Figure> Workers, Dictionary<Node, int> Drawn) FiguresOf(List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var drawn = nodes.Index().ToDictionary(node => node.Item, node => node.Index);
        var workers = nodes.Select(node => node.FindComponent<TransporterView>()).OfType<TransporterView>()
            .Where(view => BodyOf(view).Intersect(field) is { Width: > 0, Height: > 0 }
                && (!dimmed || view.Node.Layer!.Order > Layers.Fader.Order)
                && view.Node.SelfAndDescendants().OfType<Skeleton>().Any())
            .Select(view => new Figure(view, WayOf(view), Looks(view.Node.SelfAndDescendants().OfType<Skeleton>().First()),
                AmountsOf(view, drawn)))
            .ToList();
        return (workers, drawn);
    }

    /// <summary>
    /// Where a worker's eyes are, and his face from the crown of his hat to his chin, the lowest 5 % of the head's picture being his
    /// neck; and what of him hides what lies behind: his head from his hat's crown, and his cart.
    /// </summary>
    private static (Rect Eyes, Rect Cover, Rect Face) Looks(Skeleton figure)
    {
        var pose = new Pose(figure.Rig);
        pose.Set(null, 0);
        var head = PartOf(figure, pose, "head");
        var cart = PartOf(figure, pose, "cart");
        var eyes = new Rect(head.PointAt(new Vector2(0.2f, 1 - 0.72f)), head.PointAt(new Vector2(0.8f, 1 - 0.59f)));
        var cover = new Rect(new Vector2(Math.Min(head.Min.X, cart.Min.X), cart.Min.Y),
            new Vector2(Math.Max(head.Max.X, cart.Max.X), head.PointAt(new Vector2(0, 1 - 0.28f)).Y));
        var face = new Rect(head.PointAt(new Vector2(0.2f, 0.05f)), head.PointAt(new Vector2(0.8f, 1 - 0.28f)));
        return (eyes, cover, face);
    }

    private static Rect PartOf(Skeleton figure, Pose pose, string slot)
    {
        var index = figure.Rig.Slots.Index().First(part => part.Item.Name == slot).Index;
        var toScreen = pose.TransformOf(index) * figure.LocalToScreen;
        var half = figure.GetAttachment(slot).Size / 2;
        var (one, other) = (Vector2.Transform(-half, toScreen), Vector2.Transform(half, toScreen));
        return new Rect(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>The amount on a worker's cart and the bar of his loading, as far as they show.</summary>
    private static List<(Node Node, Rect Rect)> AmountsOf(TransporterView view, Dictionary<Node, int> drawn) =>
    [
        .. view.Node.SelfAndDescendants().Where(drawn.ContainsKey)
            .Select(node => node switch
            {
                Label { InheritedAlpha: > 0 } label when label.PlainText.Trim().Length > 0 => (Node: node, Rect: InkOf(label)),
                ProgressBar bar => (Node: node, Rect: bar.VisibleScreenRect),
                _ => (Node: node, Rect: default),
            })
            .Where(amount => amount.Rect is { Width: > 0, Height: > 0 }),
    ];

    private sealed record Figure(
        TransporterView View, TransporterState Way, (Rect Eyes, Rect Cover, Rect Face) Looks, List<(Node Node, Rect Rect)> Amounts)
    {
        public Rect Eyes => Looks.Eyes;

        public Rect Cover => Looks.Cover;

        /// <summary>All of him that shows, from the crown of his hat to the foot of his cart.</summary>
        public Rect Outline => Looks.Cover;

        /// <summary>His hat, above his eyes and as wide as they are.</summary>
        public Rect Hat => new(new Vector2(Eyes.Min.X, Eyes.Max.Y), new Vector2(Eyes.Max.X, Cover.Max.Y));
    }

    /// <summary>Whether a worker stands, walks down the lane or walks back up it.</summary>
    private static TransporterState WayOf(TransporterView view) => view.AnimatorView.Transporter.StateModel.State.Value switch
    {
        TransporterState.Walking => TransporterState.Walking,
        TransporterState.Return => TransporterState.Return,
        _ => TransporterState.Idle,
    };

    /// <summary>
    /// Coins and goods in flight, between a cart and whatever it loads from or unloads to or within a workstation, pass in front of no
    /// word or amount of the factory, not even for a moment: no cash box, level, sign, floor number, sale or cart's amount.
    /// </summary>
    private static IEnumerable<string> Flying(List<Node> nodes)
    {
        var flights = from node in nodes
                      let route = node.FindComponent<ResourceFlowAnimationView>()?.Route
                      where route is not null
                      from icon in node.SelfAndDescendants().OfType<Image>()
                      select (Icon: icon, Route: route);
        var drawn = nodes.Index().ToDictionary(node => node.Item, node => node.Index);
        return from amount in nodes.OfType<Label>()
               where !amount.IsOnScreenLayer && amount.PlainText.Trim().Length > 0 && amount.InheritedAlpha > 0
               let ink = InkOf(amount)
               from flight in flights
               where IsInFront(flight.Icon, amount)
                   && flight.Icon.VisibleScreenRect.Shrink(new Edges(8, 8)).Intersect(ink) is { Width: > 4, Height: > 4 }
               select $"{flight.Icon} from {flight.Route.Start.Path} to {flight.Route.End.Path} flies over {amount} \"{amount.PlainText}\"";

        // What a layer further back draws passes behind the words, and so does what comes before them on their own.
        bool IsInFront(Node flight, Node words) => (SurfaceOf(flight).Layer!.Order, drawn[flight])
            .CompareTo((SurfaceOf(words).Layer!.Order, drawn[words])) > 0;
    }

    /// <summary>The sales that rise from the market stand clear of one another and of the carts and words around them.</summary>
    private static IEnumerable<string> Rising(List<Node> nodes)
    {
        var sales = nodes.Where(node => node is Pill { InheritedAlpha: > 0 }
                && node.SelfAndAncestors().Any(part => part.FindComponent<SaleView>() is not null))
            .Select(sale => (Node: sale, Rect: sale.VisibleScreenRect)).ToList();
        var sights = nodes.Where(node => !node.IsOnScreenLayer && !sales.Any(sale => node.SelfAndAncestors().Contains(sale.Node)))
            .Select(node => (Node: node, Rect: SightOf(node))).Where(sight => sight.Rect is { Width: > 0, Height: > 0 }).ToList();
        return (from pair in sales.Index()
                from other in sales.Skip(pair.Index + 1)
                where pair.Item.Rect.Intersect(other.Rect) is { Width: > 4, Height: > 4 }
                select $"{pair.Item.Node} \"{ScreenReader.TextOf(pair.Item.Node)}\" rises over {other.Node}")
            .Concat(from sale in sales
                    from sight in sights
                    where sale.Rect.Intersect(sight.Rect) is { Width: > 8, Height: > 8 }
                    select $"{sale.Node} \"{ScreenReader.TextOf(sale.Node)}\" rises over {sight.Node}"
                        + (sight.Node is Label label ? $" \"{label.PlainText}\"" : ""));
    }

    /// <summary>
    /// A part of a row that was given less room than its banner takes, so that the banner reaches over the words of the next part,
    /// as one on a squeezed icon would.
    /// </summary>
    private static IEnumerable<string> Spilling(List<Node> nodes, List<Label> labels)
    {
        var shown = nodes.ToHashSet();
        return from row in nodes.OfType<Row>()
               let items = row.Children.Where(item => item is { IsActive: true, IsFloating: false } && shown.Contains(item)).ToList()
               from item in items
               let room = item.ScreenRect
               from image in item.SelfAndDescendants().OfType<Image>()
               where image != item && shown.Contains(image) && image is { Sprite.IsNone: false, InheritedAlpha: > 0 }
                   && image.SelfAndDescendants().OfType<Label>().Any(words => words.PlainText.Trim().Length > 0)
               let picture = image.VisibleScreenRect
               where picture.Min.X < room.Min.X - 1 || picture.Max.X > room.Max.X + 1
               from other in items
               where !other.SelfAndAncestors().Contains(item) && !item.SelfAndAncestors().Contains(other)
               from label in labels
               where label.SelfAndAncestors().Contains(other)
               let hidden = picture.Intersect(InkOf(label))
               where hidden is { Width: > 4, Height: > 4 }
               select $"{image} reaches out of {item} over {Describe(label)}";
    }

    /// <summary>
    /// The islands' words on the map show whole, in the view between its bars and clear of the buttons over it, or not at all: a
    /// name cut by an edge reads as another word. A panel over the map covers them by design. While the map moves, words that have
    /// begun to fade are on their way out, and count no more.
    /// </summary>
    private static IEnumerable<string> Cut(List<Node> nodes, List<Label> labels, bool isMoving)
    {
        if (nodes.Any(node => node.Layer == Layers.Fader))
        {
            return [];
        }

        var field = FieldOf(nodes).Expand(2);
        var buttons = nodes.OfType<Button>().Where(button => button.IsOnScreenLayer).ToList();
        return from label in labels
               where !label.IsOnScreenLayer && label.InheritedAlpha > (isMoving ? 0.99f : 0.5f)
                   && label.SelfAndAncestors().Any(part => part.FindComponent<StaysReadableOnMap>() is not null)
               let ink = label.TextScreenRect
               let cover = buttons.FirstOrDefault(button => button.VisibleScreenRect.Intersect(ink) is { Width: > 8, Height: > 8 })
               where !field.Contains(ink) || cover is not null
               select cover is null ? $"{Describe(label)} is cut by the edge of the view" : $"{Describe(label)} passes under {cover}";
    }

    /// <summary>
    /// Words on the map that stand on no banner, box or button of their own lie on the water, never over the picture of an island,
    /// where they are hard to read and hide what the island shows. An island's picture is taken as the oval that its rectangle holds.
    /// </summary>
    private static IEnumerable<string> Bare(List<Node> nodes, List<Label> labels)
    {
        var lands = nodes.Where(node => node.Name == "Land")
            .SelectMany(land => land.SelfAndDescendants().OfType<Image>())
            .Where(image => image is { Sprite.IsNone: false, InheritedAlpha: > 0 }).ToList();
        return from label in labels
               where !label.IsOnScreenLayer && label.InheritedAlpha > 0.5f
                   && label.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<StaysReadableOnMap>() is not null) is { } words
                   && !IsBacked(label, words)
               let ink = InkOf(label)
               from land in lands
               where IntoOval(ink, land.VisibleScreenRect) > 8
               let island = land.SelfAndAncestors().First(part => part.FindComponent<AbstractMapFactoryView>() is not null)
               select $"{Describe(label)} lies over the picture of {island}";

        // On a box or a button, or on a picture beside it that holds its middle, as a name on its banner.
        static bool IsBacked(Label label, Node words) =>
            label.SelfAndAncestors().TakeWhile(part => part != words.Parent).Any(part => part.Backdrop is not null || part is Button)
            || label.Parent!.Children.OfType<Image>().Any(image => image.VisibleScreenRect.Contains(InkOf(label).Center));
    }

    /// <summary>
    /// However the map lies, an island's words, on a banner or a button or bare, stay off the building that it shows, which is what
    /// the player looks for: they never climb onto it to clear a bar.
    /// </summary>
    private static IEnumerable<string> Perched(List<Node> nodes, List<Label> labels)
    {
        var buildings = nodes.Where(node => node.Name == "Building" && node.Parent?.Name == "Land")
            .OfType<Image>().Where(image => image is { Sprite.IsNone: false, InheritedAlpha: > 0 }).ToList();
        return from label in labels
               where !label.IsOnScreenLayer && label.InheritedAlpha > 0.5f
                   && label.SelfAndAncestors().Any(part => part.FindComponent<StaysReadableOnMap>() is not null)
               let island = label.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<AbstractMapFactoryView>() is not null)
               from building in buildings
               where building.SelfAndAncestors().Contains(island) && IntoOval(InkOf(label), building.VisibleScreenRect) > 8
               select $"{Describe(label)} lies over the building of its island {island}";
    }

    /// <summary>How far, in pixels, a rectangle reaches into the oval that another one holds; 0 if it stays outside.</summary>
    private static float IntoOval(Rect rect, Rect box)
    {
        if (box is not { Width: > 0, Height: > 0 })
        {
            return 0;
        }

        var (centre, radii) = (box.Center, box.Size / 2);
        var nearest = Vector2.Clamp(centre, rect.Min, rect.Max);
        var reach = ((nearest - centre) / radii).Length();
        return reach >= 1 ? 0 : (1 - reach) * Math.Min(radii.X, radii.Y);
    }

    /// <summary>
    /// The bubbles and the rail stand on the shelf above the bottom bar, never on the floors of the factory, and the shelf stands only
    /// under them. What a screen in front paints over does not count.
    /// </summary>
    public static IEnumerable<string> Shelving(ScreenReader screen) => Shelving(screen, [.. screen.ShownNodes()]);

    private static IEnumerable<string> Shelving(ScreenReader screen, List<Node> nodes)
    {
        var shelves = nodes.Where(node => node is { Name: "Shelf", IsOnScreenLayer: true } && !screen.IsPaintedOver(node)).ToList();
        var buttons = nodes.OfType<Button>().Where(button => SurfaceOf(button).Layer == Layers.Shelf && !screen.IsPaintedOver(button))
            .ToList();
        return buttons.Where(button => !shelves.Any(shelf => Holds(shelf, button))).Select(button => $"{button} stands on no shelf")
            .Concat(shelves.Where(shelf => !buttons.Any(button => Holds(shelf, button))).Select(shelf => $"{shelf} stands empty"));

        static bool Holds(Node shelf, Node button) => shelf.VisibleScreenRect.Contains(button.VisibleScreenRect.Center);
    }

    /// <summary>
    /// The bubbles and the rail share the shelf, but keep apart as two of its stacks do: their round buttons by the room that two
    /// stacks leave between theirs, their words by the gap between the stacks. Closer, the two groups run into each other.
    /// </summary>
    private static IEnumerable<string> Meeting(ScreenReader screen, List<Node> nodes)
    {
        var groups = (from node in nodes
                      where node is Button || (node is Label label && HasInk(label))
                      where node.IsOnScreenLayer && SurfaceOf(node).Layer == Layers.Shelf && !screen.IsPaintedOver(node)
                      let stacks = node.SelfAndAncestors().OfType<Stacks>().LastOrDefault()
                      where stacks is not null
                      group (Node: node, Rect: node is Label words ? InkOf(words) : node.VisibleScreenRect) by stacks)
            .Select(group => group.ToList()).ToList();
        return from pair in groups.Index()
               from others in groups.Skip(pair.Index + 1)
               from part in pair.Item
               from other in others
               let clearance = part.Node is Button && other.Node is Button ? ButtonClearance : HudView.ShelfGap
               where part.Rect.Expand(clearance - Tolerance).Intersect(other.Rect) is { Width: > 0, Height: > 0 }
               select $"{part.Node} meets {other.Node} on the shelf";
    }

    private const float ButtonClearance = Ui.RimCaptionWidth - Ui.RoundButtonSize + HudView.ShelfGap;

    /// <summary>
    /// What the bottom bar's buttons show above themselves, such as a pill of words, stays readable: no bubble of the shelf or of
    /// the rail lies over its words.
    /// </summary>
    private static IEnumerable<string> Overhanging(ScreenReader screen, List<Node> nodes)
    {
        var words = nodes.OfType<Label>()
            .Where(label => label.IsOnScreenLayer && HasInk(label) && label.SelfAndAncestors().Any(node => node.Name == "BottomBar")
                && !screen.IsPaintedOver(label))
            .Select(label => (Label: label, Rect: InkOf(label))).ToList();
        return from button in nodes.OfType<Button>()
               where button.IsOnScreenLayer && SurfaceOf(button).Layer is { } layer
                   && (layer == Layers.Shelf || layer == Layers.Hud) && !screen.IsPaintedOver(button)
                   && button.SelfAndAncestors().All(node => node.Name != "BottomBar")
               from word in words
               where button.VisibleScreenRect.Intersect(word.Rect) is { Width: > 8, Height: > 8 }
               select $"{button} covers {word.Label} \"{word.Label.PlainText}\" of the bottom bar";
    }

    /// <summary>
    /// The word across a button of the bottom bar keeps clear of the button's rim, at either end: one that touches it reads as cut
    /// off. A badge on a corner, or a pill above the button, stands out of it by design.
    /// </summary>
    private static IEnumerable<string> Rimmed(List<Label> labels) =>
        from label in labels
        where label.IsOnScreenLayer && label.SelfAndAncestors().Any(node => node.Name == "BottomBar")
        let button = label.SelfAndAncestors().OfType<Button>().FirstOrDefault()
        where button is not null
        let rim = button.VisibleScreenRect
        let text = label.TextScreenRect
        where Math.Abs(text.Center.X - rim.Center.X) < 2 && text.Center.Y > rim.Min.Y && text.Center.Y < rim.Max.Y
        let face = rim.Shrink(new Edges(RimMargin, 0))
        where text.Min.X < face.Min.X - Tolerance || text.Max.X > face.Max.X + Tolerance
        select $"{Describe(label)} comes within {RimMargin:0} of the rim of {button}";

    /// <summary>A worker is as wide as his cart; his hat and load reach above it.</summary>
    private static Rect BodyOf(TransporterView view) => view.Button.VisibleScreenRect.Shrink(new Edges(16, 24));

    private static bool HasInk(Node node) => node is not Label label || label.PlainText.Trim().Length > 0;

    // What the player reads is written: signs, amounts and prices. A worker is as wide as his cart, his hat and load reach above it.
    private static Rect SightOf(Node node) => node switch
    {
        Button button when button.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null) =>
            button.VisibleScreenRect.Shrink(new Edges(16, 24)),
        Label label when label.PlainText.Trim().Length > 0 => InkOf(label),
        _ => default,
    };

    /// <summary>
    /// An arrow that lies over another control of the interface, or over a picture of one that stands out of it such as the icon
    /// above a button of the bottom bar, seems to point at that one, or hides its price.
    /// </summary>
    private static IEnumerable<string> Misleading(ScreenReader screen, List<Node> nodes) =>
        from arrow in screen.Arrows()
        let target = arrow.Target!
        let outline = OutlineOf(arrow).ToList()
        from button in nodes.OfType<Button>()
        where button is { IsOnScreenLayer: true }
            && !button.SelfAndAncestors().Contains(target) && !target.SelfAndAncestors().Contains(button)
            && button.ScreenRect.Intersect(target.ScreenRect) != target.ScreenRect
        where outline.Select(part => button.VisibleScreenRect.Intersect(part))
                .Any(cover => cover is { Width: > 8, Height: > 8 } && screen.ControlAt(cover.Center) == button)
            || ControlFaces.PicturesOutside(button).SelectMany(picture => outline.Select(picture.Intersect))
                .Any(cover => cover is { Width: > 8, Height: > 8 } && ShowsPicture(screen, button, cover))
        select $"an arrow at {target} lies over {button}";

    /// <summary>Whether a control's picture shows there: no other control, nor a bar or panel over its own, takes the tap.</summary>
    private static bool ShowsPicture(ScreenReader screen, Button button, Rect part) =>
        screen.NodeAt(part.Center) is not { } hit
        || ((screen.ControlAt(part.Center) ?? button) == button && SurfaceOf(hit).Layer!.Order <= SurfaceOf(button).Layer!.Order);

    /// <summary>
    /// An arrow must leave in view the words that it points at, the others of its target's screen and, while no panel dims the
    /// game, those of the factory and its columns. The factory's words behind the bars are out of sight already.
    /// </summary>
    private static IEnumerable<string> Hiding(ScreenReader screen, List<Node> nodes) =>
        from field in (Rect[])[FieldOf(nodes)]
        from arrow in screen.Arrows()
        let order = SurfaceOf(arrow).Layer!.Order
        let screenOfTarget = SurfaceOf(arrow.Target!)
        let dimmed = nodes.Any(node => node.Layer == Layers.Fader)
        from label in nodes.OfType<Label>()
        where label.PlainText.Trim().Length > 0 && !label.SelfAndAncestors().Contains(arrow)
            && SurfaceOf(label) is var surface && surface.Layer!.Order < order
            && (surface == screenOfTarget || (!dimmed && surface.Layer.Order < Layers.Fader.Order))
        let ink = label.TextScreenRect.Shrink(new Edges(0, label.FittedSize * 0.25f)).Intersect(label.ScreenClip)
            .Intersect(label.IsOnScreenLayer ? Viewport.Rect : field)
        where OutlineOf(arrow).Any(part => ink.Intersect(part) is { Width: > 2, Height: > 4 })
        select $"an arrow at {arrow.Target} hides {Describe(label)}";

    /// <summary>
    /// The arrow's picture as the player sees it, in parts: its shaft, and its head in bands that narrow towards the tip, each as a
    /// share of the picture, whose tip is at the middle of its lower edge.
    /// </summary>
    private static readonly Rect[] ArrowParts =
    [
        new(new Vector2(0.29f, 0.5f), new Vector2(0.71f, 0.96f)),
        new(new Vector2(0.07f, 0.4f), new Vector2(0.93f, 0.5f)),
        new(new Vector2(0.14f, 0.29f), new Vector2(0.86f, 0.4f)),
        new(new Vector2(0.25f, 0.18f), new Vector2(0.75f, 0.29f)),
        new(new Vector2(0.35f, 0.08f), new Vector2(0.65f, 0.18f)),
    ];

    /// <summary>Where the parts of an arrow lie on the screen, as it stands now: turned any way, shrunk and bobbing.</summary>
    public static IEnumerable<Rect> OutlineOf(TutorialArrow arrow)
    {
        var image = arrow.SelfAndDescendants().OfType<Image>().Last();
        var local = image.LocalRect;
        return ArrowParts.Select(part => new Rect(local.PointAt(part.Min), local.PointAt(part.Max)).Transform(image.LocalToScreen)
            .Intersect(image.ScreenClip));
    }

    private static bool SticksOut(Node node) =>
        node is Button or Label or PanelFrame && node.IsOnScreenLayer && node.ScreenClip == Viewport.Rect
        && (node is Label label ? label.TextScreenRect : node.ScreenRect) is var rect && rect.Intersect(Viewport.Rect.Expand(2)) != rect;

    private static Node SurfaceOf(Node node) => node.SelfAndAncestors().First(ancestor => ancestor.Layer is not null);

    /// <summary>
    /// The size of a label's smallest type in the smallest window, in pixels, after its size tags, its own scale and its parents'.
    /// A map or a tree zoomed out
    /// to be seen whole shrinks its words by the player's choice, undone to read them, so they count as at the camera's natural zoom.
    /// </summary>
    private static float PixelsHigh(Label label)
    {
        var toScreen = label.LocalToScreen;
        var zoomedOut = label is { IsOnScreenLayer: false, Scene: { } scene }
            ? Math.Min(1, scene.Camera.PixelsPerUnit / Viewport.PixelsPerUnit)
            : 1;
        return label.SmallestFittedSize * new Vector2(toScreen.M21, toScreen.M22).Length() / zoomedOut
            * Viewport.SmallestWindowHeight / Viewport.Height;
    }

    private static string Describe(Label label) => $"{label} \"{label.PlainText.ReplaceLineEndings(" ")}\"";

    [GeneratedRegex(@"\{\d[^}]*\}|</?(color|sprite|size|line-height|b|i|u)\b[^>]*>|^([A-Z][a-z]+){2,}\d*$|\bNaN\b")]
    private static partial Regex RawText();

    [GeneratedRegex(@"(?<![\d.,])\d+[.,]\d{3,}(?![\d.,])")]
    private static partial Regex RawFraction();
}

/// <summary>
/// A face covered at one moment: by the hat and cart of <paramref name="Cover"/>, or by the amount on his cart, over the face of
/// <paramref name="Covered"/>, who goes <paramref name="Way"/>: stands (idle), walks down or walks back up.
/// </summary>
public sealed record FaceCover(string Cover, string Covered, TransporterState Way, bool IsAmount)
{
    public bool Stands => Way is not (TransporterState.Walking or TransporterState.Return);

    public override string ToString() => IsAmount
        ? $"the amount of {Cover} lies over the face of {Covered} ({Way})"
        : $"{Cover} covers the face of {Covered} ({Way})";
}
