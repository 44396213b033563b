using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Game.Guidance.Tutorials.Views;

// What stands in the scene around a target, looked at once in a while.
internal static partial class ArrowApproach
{
    /// <summary>
    /// What stands in the scene around a target, looked for once in a while rather than in every frame: the labels around it within
    /// an arrow's reach, the controls there and what takes a tap where, and the factory's lanes.
    /// </summary>
    public sealed class Survey
    {
        private Survey(
            List<Label> near, List<Rect> figures, List<Rect> boxes, List<Button> buttons, List<(float From, float To)> lanes) =>
            (Near, Figures, Boxes, Buttons, Lanes) = (near, figures, boxes, buttons, lanes);

        public List<Label> Near { get; }

        /// <summary>
        /// Where the characters within reach stand, other than the target's own: the managers and the workers at their machines, who
        /// stand still. Those who walk the lanes are kept clear of by the lanes. The shop window and the other showcases of the
        /// buildings are left in view alike, and so are the machines and the works' building, other than what the target stands for,
        /// and the parts of the target's own pictures and pills that stand out of it: the arrow points at those from beside them. On
        /// the map, the pictures of the islands other than the target's own are left in view too, wherever the map is dragged.
        /// </summary>
        public List<Rect> Figures { get; }

        /// <summary>
        /// The boxes and pills within reach that hold an amount, a price or a caption, other than those of the target and what it stands
        /// on, where they show between the bars: the arrow keeps off them where it can, but would rather lie over one than over words or
        /// a character.
        /// </summary>
        public List<Rect> Boxes { get; }

        public List<Button> Buttons { get; }

        /// <summary>
        /// The plates painted into the buildings' pictures within reach, such as the warehouse's sign board, where they show between
        /// the bars: the player reads each with the words written on it, so the arrow weighs them as words.
        /// </summary>
        public List<Rect> Boards { get; private init; } = [];

        /// <summary>The target's own art, which the arrow touches with its tip only: the machine that the target stands for.</summary>
        public List<Rect> Art { get; private init; } = [];

        /// <summary>The strips of the wall around the board that the target lies on, which the arrow does not cross to reach it.</summary>
        public List<Rect> Frame { get; private init; } = [];

        /// <summary>The icons on the target's controls, which the arrow would rather touch with its tip only.</summary>
        public List<Rect> Icons { get; private init; } = [];

        /// <summary>
        /// The faces of the factory's controls within reach other than the target, where they show between the bars, which the arrow
        /// keeps from touching. The carts are left to the lanes; the controls of the bars and panels are kept off where a tap would
        /// reach them.
        /// </summary>
        public List<Rect> Faces { get; private init; } = [];

        /// <summary>
        /// The faces of the controls of the bars and panels within reach other than the target, which the arrow keeps from touching
        /// where they show: those of the target's own bar or panel, and, while no panel dims the game, those of the bars and the shelf.
        /// </summary>
        public List<(Button Button, Rect Face)> ScreenFaces { get; private init; } = [];

        /// <summary>
        /// Around each of the controls whose faces the arrow keeps from touching, the rectangle that holds its face: where the arrow
        /// may lie beside it is looked for along those, and the bands of the faces then tell whether it touches.
        /// </summary>
        public List<Rect> Outlines { get; private init; } = [];

        public List<(float From, float To)> Lanes { get; }

        /// <summary>
        /// The items within reach of a group that gives way to an arrow at the target, such as the round buttons on the shelf over a
        /// button of the bar, with where they show, faded or not: they are not in the arrow's way, but step aside where it touches them.
        /// </summary>
        public List<(GivesWay Group, Node Item, List<Rect> Extent)> Givers { get; private init; } = [];

        /// <summary>The controls of those items, which count as none that the arrow lies over or touches.</summary>
        public HashSet<Button> GivingWay { get; private init; } = [];

        /// <summary>
        /// Where the controls and the words of the bars and panels within reach stood, summed up on a coarse grid: while it changes from
        /// one look to the next, a panel is still coming or going.
        /// </summary>
        public int Stand { get; private init; }

        /// <summary>Where the bottom bar of the factory stands, under its shelf; empty where it does not show.</summary>
        public Rect Bar { get; private init; }

        /// <summary>What takes a tap at the points looked at so far, on the bars and panels.</summary>
        public Dictionary<Vector2, Node?> Hits { get; } = [];

        public static Survey Of(Node target)
        {
            // A target on a panel is judged by the bars and panels alone, and the world under them need not be walked.
            var scan = Scan.OfScene(withWorld: !IsOnPanel(target));
            var labels = WordsAround(target, scan);
            // Words that walk by come within reach between two looks only from a little further off; controls stand still, or the
            // target moves with them and is looked around again.
            var margin = (2 * Length) + BobHeight;
            var rect = target.VisibleScreenRect;
            var reach = new Rect(rect.Min - new Vector2(margin), rect.Max + new Vector2(margin));
            // Those still fading in count too, since they are read once they show.
            List<Label> near = [.. labels.Where(label => label.Text.Length > 0 && label.TextScreenRect.Overlaps(reach))];
            // The plate of a heading runs across its list from words far off, such as the boosters' heading of the shop above its
            // corner button: it is in the way where it comes within reach, though its words do not.
            List<Label> along =
            [
                .. labels.Where(label => label.Text.Length > 0 && label.TextScreenRect is var ink && !ink.Overlaps(reach)
                    && ink.Max.Y > reach.Min.Y && ink.Min.Y < reach.Max.Y),
            ];
            List<Button> buttons =
            [
                .. scan.Buttons.Where(button => button.VisibleScreenRect.Overlaps(reach)),
            ];
            var givers = (from button in buttons.Concat(scan.WorldControls.Where(control => control.VisibleScreenRect.Overlaps(reach)))
                          let giver = GiverOf(button, target)
                          where giver is not null
                          select (giver.Value.Group, giver.Value.Item, Button: button)).ToList();
            // An item that the gap opened for the arrow pushes out of the line's window is judged where it rests without that gap, so
            // it still stands in the arrow's way: judged gone, it would let the arrow ask for a gap elsewhere, and the line would close
            // the one that it stood in.
            givers.AddRange(
                from button in scan.Buttons
                where !button.VisibleScreenRect.Overlaps(reach)
                let giver = GiverOf(button, target)
                where giver is { } moved && moved.Group.OffsetOf(moved.Item) > 0
                    && ExtentOf(moved.Group, moved.Item).Exists(part => part.Overlaps(reach))
                select (giver.Value.Group, giver.Value.Item, Button: button));
            var giving = givers.Select(giver => giver.Button).ToHashSet();
            var items = givers.Select(giver => giver.Item).ToHashSet();
            near.RemoveAll(label => label.SelfAndAncestors().Any(items.Contains));
            var stand = buttons.Select(button => button.VisibleScreenRect)
                .Concat(near.Where(label => label.IsOnScreenLayer).Select(Ink).Where(ink => !ink.IsEmpty))
                .Aggregate(17, (sum, at) => HashCode.Combine(sum, Cell(at.Min.X), Cell(at.Min.Y), Cell(at.Max.X), Cell(at.Max.Y)));
            var own = ControlFaces.OwnControls(target).Append(target).ToHashSet();
            List<Rect> figures =
            [
                .. scan.Figures
                    .Where(figure => !target.SelfAndAncestors().Contains(figure) && !figure.SelfAndAncestors().Contains(target)
                        && !figure.SelfAndAncestors().Any(node => node.FindComponent<TransporterView>() is not null))
                    .Select(figure => figure.IsOnScreenLayer
                        ? FigureOutline.Of(figure).Shrink(new Edges(FigureMargin, FigureMargin))
                        : InSight(FigureOutline.Of(figure).Shrink(new Edges(FigureMargin, FigureMargin))))
                    .Where(body => body is { Width: > 0, Height: > 0 } && body.Overlaps(reach)),
                // A showcase that the target stands wholly in front of, as the imports' board does before the warehouse's windows,
                // is out of sight behind it.
                .. scan.Showcases
                    .Where(showcase => !target.SelfAndAncestors().Contains(showcase)
                        && rect.Intersect(showcase.VisibleScreenRect) != showcase.VisibleScreenRect)
                    .Select(showcase => InSight(showcase.VisibleScreenRect))
                    .Where(glass => glass is { Width: > 0, Height: > 0 } && glass.Overlaps(reach)),
                .. scan.Landmarks
                    .Where(landmark => !target.SelfAndAncestors().Contains(landmark))
                    .Select(landmark => InSight(landmark.VisibleScreenRect))
                    .Where(art => art is { Width: > 0, Height: > 0 } && art.Overlaps(reach) && !Landmark.IsPartOf(art, rect)),
                .. ControlFaces.OwnControls(target)
                    .SelectMany(button => ControlFaces.PicturesRisingOutOf(button, button.VisibleScreenRect)),
                .. ControlFaces.OwnPillsOutside(target),
                // Its own island too, once its words stand over it: the way in is then above the building, and an arrow from
                // below would cover it.
                .. scan.Islands.Where(island => !target.SelfAndAncestors().Contains(island.Node) || IsStoodOver(island))
                    .SelectMany(island => island.Land.SelfAndDescendants().OfType<Image>())
                    .Where(picture => picture is { IsActiveInHierarchy: true, InheritedAlpha: > 0, Sprite.IsNone: false })
                    .SelectMany(picture => OvalOf(picture.VisibleScreenRect))
                    .Where(band => band.Overlaps(reach)),
            ];
            List<Rect> boxes =
            [
                .. scan.Boxes
                    .Where(box => !box.SelfAndDescendants().Contains(target) && !box.SelfAndAncestors().Any(items.Contains)
                        && !box.SelfAndAncestors().Any(node => own.Contains(node) || node.FindComponent<TransporterView>() is not null)
                        && IsInView(box))
                    .Select(box => box.IsOnScreenLayer ? box.VisibleScreenRect : InSight(box.VisibleScreenRect))
                    .Where(box => box is { Width: > 0, Height: > 0 } && box.Overlaps(reach)),
                .. OtherCards(target, scan).Where(card => card.Overlaps(reach)),
                .. ControlFaces.CardsBeside(target).Select(card => card.VisibleScreenRect).Where(card => card.Overlaps(reach)),
                .. near.Concat(along).Where(IsInSight).Select(label => ControlFaces.PlateBehind(label, Ink(label)))
                    .Where(plate => plate is not null && !IsMine(plate)).Distinct()
                    .Select(plate => plate!.IsOnScreenLayer ? plate.VisibleScreenRect : InSight(plate.VisibleScreenRect))
                    .Where(plate => plate is { Width: > 0, Height: > 0 } && plate.Overlaps(reach)),
            ];
            List<Rect> art =
            [
                .. scan.Landmarks.Select(landmark => landmark.VisibleScreenRect)
                    .Where(machine => machine is { Width: > 0, Height: > 0 } && Landmark.IsPartOf(machine, rect)),
            ];
            List<Rect> frame = [.. WallAround(target)];
            // A control of the factory counts where it shows between the bars, looked for once around all of its face.
            List<List<Rect>> faces =
            [
                .. from button in scan.WorldControls
                   where button.VisibleScreenRect.Overlaps(reach) && IsOtherThan(button, target) && !IsCart(button)
                       && !giving.Contains(button)
                   let bands = ControlFaces.Faces(button).ToList()
                   where bands.Count > 0
                   let sight = InSight(Union(bands))
                   where sight is { Width: > 0, Height: > 0 }
                   select bands.Select(band => band.Intersect(sight)).Where(band => band is { Width: > 0, Height: > 0 }).ToList(),
            ];
            var surface = ScreenRootOf(target);
            List<(Button Button, List<Rect> Bands)> screenFaces =
            [
                .. from button in buttons
                   where IsOtherThan(button, target) && !giving.Contains(button) && ScreenRootOf(button) is { } root
                       && (root == surface || (!scan.IsDimmed && root.Layer!.Order < Layers.Fader.Order))
                   let bands = ControlFaces.Faces(button).Where(face => face.Overlaps(reach)).ToList()
                   where bands.Count > 0
                   select (button, bands),
            ];
            // While a panel dims the game, the boxes of the bars behind it are out of sight: only those of the target's own screen, or
            // of one in front of it, are in view. A panel opened over another of its layer, such as the calendar over the shop, is in
            // front of it.
            bool IsInView(Node box) => !scan.IsDimmed || !box.IsOnScreenLayer || ScreenRootOf(box) is not { Layer: { } layer } root
                || ScreenRootOf(target) is not { Layer: { } screen } mine || layer.Order > screen.Order || root == mine
                || (layer.Order == screen.Order && scan.IsDrawnAfter(root, mine));

            // The plates behind the target's own words, or behind those of what it stands on, are the target's to point at.
            bool IsMine(Node? plate) => plate!.SelfAndAncestors().Any(own.Contains) || plate.SelfAndDescendants().Contains(target)
                || target.SelfAndAncestors().Contains(plate);

            return new Survey(near, figures, boxes, buttons, LanesBeside(target, scan))
            {
                Boards =
                [
                    .. scan.Boards.Where(board => !target.SelfAndAncestors().Contains(board))
                        .Select(board => InSight(board.VisibleScreenRect))
                        .Where(board => board is { Width: > 0, Height: > 0 } && board.Overlaps(reach)),
                ],
                Stand = stand,
                Bar = scan.Bar,
                Art = art,
                Frame = frame,
                Icons = [.. ControlFaces.OwnIcons(target)],
                Faces = [.. faces.SelectMany(bands => bands).Where(face => face.Overlaps(reach))],
                ScreenFaces = [.. screenFaces.SelectMany(each => each.Bands.Select(band => (each.Button, band)))],
                Outlines = [.. faces.Where(bands => bands.Count > 0).Select(Union), .. screenFaces.Select(each => Union(each.Bands))],
                Givers =
                [
                    .. givers.GroupBy(giver => (giver.Group, giver.Item))
                        .Select(item => (item.Key.Group, item.Key.Item, ExtentOf(item.Key.Group, item.Key.Item))),
                ],
                GivingWay = giving,
            };
        }

        /// <summary>Whether an island's words stand over it, clear of its picture, as the bottom bar comes up to them.</summary>
        private static bool IsStoodOver(AbstractMapFactoryView island) => island.Node.SelfAndDescendants()
            .Any(part => part.GetComponents<StaysReadableOnMap>().Any(words => words.StandsOver));

        /// <summary>
        /// Where the cards of the other screens in view lie, such as a panel at the foot of the skill tree, for a target on the bars or
        /// a panel: an arrow from the bar that crossed one would seem to point into it, and would hide its frame. While a panel dims
        /// the game, only those in front of the target's screen are in view.
        /// </summary>
        private static IEnumerable<Rect> OtherCards(Node target, Scan scan)
        {
            if (ScreenRootOf(target) is not { Layer: { } layer } surface)
            {
                return [];
            }

            // The card that the target stands on, such as the shelf's tray behind the rail, is the target's ground, not another's.
            var rect = target.VisibleScreenRect;
            return scan.Cards
                .Where(card => ScreenRootOf(card) is { Layer: { } other } root && root != surface
                    && (scan.IsDimmed ? other.Order > layer.Order : other.Order < Layers.Fader.Order)
                    && !card.SelfAndDescendants().Contains(target))
                .Select(card => card.VisibleScreenRect)
                .Where(card => card is { Width: > 0, Height: > 0 } && card.Intersect(rect) != rect);
        }

        /// <summary>The group that a control belongs to which gives way to an arrow at the target, and the item that holds it.</summary>
        private static (GivesWay Group, Node Item)? GiverOf(Button button, Node target)
        {
            foreach (var node in button.SelfAndAncestors())
            {
                // The item that holds the target itself stays, and its neighbours make room.
                if (node.Parent?.FindComponent<GivesWay>() is { } group)
                {
                    return group.GivesWayTo(target) && !target.SelfAndAncestors().Contains(node) ? (group, node) : null;
                }
            }

            return null;
        }

        /// <summary>
        /// Where an item shows in its place, faded away or not, and slid aside or not: the faces of its controls and its words. The
        /// arrow is judged by where the items stand at rest, so that the room they make does not take them out of its way for good,
        /// and by their pictures at their own size, so that the room asked does not swing with an icon's pulse from glance to glance.
        /// The window that a line shows through takes its start along with the items that move towards it, but keeps its end as those
        /// after a gap move on under it: one moved on is judged within the window as it stands, not cut off where the gap has taken it.
        /// </summary>
        private static List<Rect> ExtentOf(GivesWay group, Node item)
        {
            var offset = group.OffsetOf(item);
            var back = new Vector2(-offset, 0);
            Rect? within = offset > 0 ? item.ScreenClip.Offset(-back) : null;
            return
            [
                .. item.SelfAndDescendants().OfType<Button>()
                    .SelectMany(button => ControlFaces.Faces(button, evenFaded: true, atRest: true, within))
                    .Select(face => face.Offset(back)),
                .. item.SelfAndDescendants().OfType<Label>().Where(label => label is { IsActiveInHierarchy: true, Text.Length: > 0 })
                    .Select(label => label.TextScreenRect.Intersect(within ?? label.ScreenClip)).Where(ink => !ink.IsEmpty)
                    .Select(ink => ink.Offset(back)),
            ];
        }

        private static Rect Union(List<Rect> rects) =>
            rects.Aggregate((all, rect) => new Rect(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));

        private static bool IsCart(Button button) =>
            button.SelfAndAncestors().Any(node => node.FindComponent<TransporterView>() is not null);

    }

    /// <summary>
    /// The labels of the world, the controls of the bars and panels, the carts of the world, the characters, the showcases of the
    /// buildings, the landmarks, the plates painted into the buildings, the boxes that hold words or goods and the controls of the
    /// world among the active nodes of the scene, gathered in one walk, each in the order of the walk.
    /// </summary>
    private sealed record Scan(
        List<Label> WorldLabels,
        List<Button> Buttons,
        List<TransporterView> Transporters,
        List<Skeleton> Figures,
        List<Node> Showcases,
        List<Node> Landmarks,
        List<Node> Boards,
        List<Node> Boxes,
        List<Button> WorldControls,
        List<AbstractMapFactoryView> Islands)
    {
        /// <summary>Whether a panel is open that dims the game behind it.</summary>
        public bool IsDimmed { get; private set; }

        /// <summary>Where the bottom bar of the factory's frame stands, if it shows.</summary>
        public Rect Bar { get; private set; }

        /// <summary>The cards of the bars and panels: what is drawn on a backdrop of its own and takes the taps on it.</summary>
        public List<Node> Cards { get; } = [];

        /// <summary>The screens' roots in the order they are drawn, from the back.</summary>
        private Dictionary<Node, int> Drawn { get; } = [];

        /// <summary>Whether a screen's root is drawn after another, over it where they overlap.</summary>
        public bool IsDrawnAfter(Node root, Node other) =>
            Drawn.TryGetValue(root, out var at) && Drawn.TryGetValue(other, out var before) && at > before;

        public static Scan OfScene(bool withWorld)
        {
            var scan = new Scan([], [], [], [], [], [], [], [], [], []);
            var scenes = Stage.Current.Scenes;
            foreach (var node in withWorld ? scenes.ActiveNodes() : scenes.ActiveScreenNodes())
            {
                if (node is Label label && !label.IsOnScreenLayer)
                {
                    scan.WorldLabels.Add(label);
                }
                else if (node is Button { IsOnScreenLayer: true, IsActiveInHierarchy: true } button)
                {
                    scan.Buttons.Add(button);
                }

                if (node is Button { IsOnScreenLayer: false, IsActiveInHierarchy: true } control)
                {
                    scan.WorldControls.Add(control);
                }

                scan.IsDimmed |= node.Layer == Layers.Fader;
                if (node.Layer is { IsScreen: true })
                {
                    scan.Drawn.TryAdd(node, scan.Drawn.Count);
                }

                if (node is { IsOnScreenLayer: true, BlocksPointer: true, Backdrop: not null })
                {
                    scan.Cards.Add(node);
                }

                if (node.FindComponent<HudView>() is { FramesScene: true } hud)
                {
                    scan.Bar = hud.Covers.Bottom;
                }

                if (node is Skeleton figure)
                {
                    scan.Figures.Add(figure);
                }

                if (node.FindComponent<BuildingWindow>() is not null && !node.IsOnScreenLayer)
                {
                    scan.Showcases.Add(node);
                }

                if (node.FindComponent<Landmark>() is not null && !node.IsOnScreenLayer)
                {
                    scan.Landmarks.Add(node);
                }

                if (node.FindComponent<PaintedPlate>() is not null && !node.IsOnScreenLayer)
                {
                    scan.Boards.Add(node);
                }

                // Those faded away for a while count too, since they are read once they show again.
                if (ControlFaces.HoldsReadingOnceShown(node))
                {
                    scan.Boxes.Add(node);
                }

                if (node.FindComponent<TransporterView>() is { } view && !view.Node.IsOnScreenLayer)
                {
                    scan.Transporters.Add(view);
                }

                if (!node.IsOnScreenLayer && node.FindComponent<AbstractMapFactoryView>() is { } island)
                {
                    scan.Islands.Add(island);
                }
            }

            return scan;
        }
    }
}
