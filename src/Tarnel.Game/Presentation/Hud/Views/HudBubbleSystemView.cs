using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Hud.Views;

/// <summary>
/// The bubbles at the left of the factory's shelf, in the order of their table, in one line. Those that find no room beside the rail
/// lie further along it, where a drag, the wheel or the arrow at the end that fades out brings them. It hides while a panel is open.
/// </summary>
public sealed class HudBubbleSystemView : AbstractView
{
    private const float CueWidth = 80;
    private const float ArrowSize = 60;

    /// <summary>
    /// The least room a cue takes: its arrow and a gap. The first page holds the bubbles that stand whole beside a cue this narrow at
    /// its end; each cue then stands over what its page leaves at its end.
    /// </summary>
    private const float RestingCueWidth = ArrowSize + HudView.ShelfGap;

    /// <summary>
    /// How far beyond the end of the window the rail's first round button stands: the gap and the margin before the rail, and the air
    /// at the side of its stack. The arrow at the end of the line stands in the middle between the line's last bubble and that button.
    /// </summary>
    private const float RailClearance = HudView.ShelfGap + HudView.ShelfMargin + ((Ui.RimCaptionWidth - Ui.RoundButtonSize) / 2);

    /// <summary>
    /// The room after the last whole bubble's button that the cue at the end of the line takes where the room allows: the least in
    /// which its arrow stands as far from that button as from the rail's first, so that the arrow reads as one more place in the line.
    /// </summary>
    private const float EvenCueWidth = ArrowSize + RailClearance;

    /// <summary>
    /// What a cue at its resting width leaves after the last whole bubble's button: the bubble's air, the line's gap and itself.
    /// </summary>
    private const float RestingCueRoom = BubbleAir + HudView.ShelfGap + RestingCueWidth;

    /// <summary>How far apart the faces of two round bubbles stand at the line's spacing, before a page widens it.</summary>
    private const float FaceGap = (2 * BubbleAir) + HudView.ShelfGap;

    /// <summary>
    /// How far into a cue a bubble's picture reaches, as a share of its width, by the time it has faded out: it shows in part as it
    /// passes under, so that the line runs on into the arrow.
    /// </summary>
    private const float FadeRun = 1;

    /// <summary>How far into a cue a bubble's words reach, as a share of the bubble's width, by the time they have faded out.</summary>
    private const float WordsFadeRun = 0.15f;

    /// <summary>
    /// The room a bubble keeps from its neighbours at each side: what a round button leaves of its stack, so that one that is wider,
    /// such as one with a timer beside its button, stands as far from the next as the round buttons stand from one another, here
    /// and on the rail. The first keeps none before it beyond what its stack leaves, so that the line's page costs no more room.
    /// </summary>
    public const float BubbleAir = (Ui.RimCaptionWidth - Ui.RoundButtonSize) / 2;

    /// <summary>The room a bubble keeps at one side: that of its stack, and at a side towards a neighbour at least its air.</summary>
    public static float AirOf(Node holder, bool isTowardsNeighbour = true) => MathF.Max(
        isTowardsNeighbour ? BubbleAir : 0, (Ui.RimCaptionWidth - holder.Measure(float.PositiveInfinity).X) / 2);

    private readonly List<int> _sortingIndices = [];

    /// <summary>Where each bubble's face begins and ends along the line, as last looked at.</summary>
    private readonly List<(float Start, float End)> _faces = [];

    /// <summary>
    /// Where the line last came to rest at one of its stops, the first bubble that stood whole there, and how long the line and its
    /// window were then.
    /// </summary>
    private (float Offset, int First, float Length, float Width) _settled;

    /// <summary>
    /// Where the line's first page rests: at its start, or, where the window is too narrow for the line's first bubbles, as for a wide
    /// countdown while the rail has slid aside for an arrow, with the first bubble that the window holds first.
    /// </summary>
    private float _firstStop;
    private Stacks _bubbles = null!;
    private ScrollArea _strip = null!;
    private Node _more = null!;
    private Node _back = null!;
    private SkinButton _next = null!;
    private SkinButton _previous = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public IBubblesSortingData Sorting { get; set; } = null!;

    public Stacks Bubbles => _bubbles;

    /// <summary>The window onto the line of bubbles, as wide as the room beside the rail.</summary>
    public ScrollArea Strip => _strip;

    /// <summary>The end of the line that shows that more bubbles wait further along, with the arrow that brings the next.</summary>
    public Node More => _more;

    /// <summary>The start of the line, once it has moved on, with the arrow that brings the bubbles before.</summary>
    public Node Back => _back;

    public static HudBubbleSystemView Template() => Ui.Screen<HudBubbleSystemView>(Layers.Shelf, view =>
    [
        new ScrollArea(
                new Stacks(1, HudView.ShelfLine) { Gap = HudView.ShelfGap, StackWidth = Ui.RimCaptionWidth }.As(out view._bubbles),
                isHorizontal: true)
            .Holding(
                Cue(out view._more, out view._next, "icons/arrow-right", isEnd: true, "More"),
                Cue(out view._back, out view._previous, "icons/arrow-left", isEnd: false, "Back"))
            .As(out view._strip).Anchored(Anchors.BottomLeft, HudView.ShelfMargin, HudView.ShelfFoot),
    ]);

    /// <summary>
    /// A soft fade over the end of the line into the shelf, with a small arrow in the middle of it. The fade lets a drag through to
    /// the line.
    /// </summary>
    private static Node Cue(out Node cue, out SkinButton arrow, Sprite icon, bool isEnd, string name) =>
        new Node(Ui.IconButton(out arrow, Skin.Plain, icon, ArrowSize, isEnd ? "Next" : "Previous").Anchored(Anchors.Center))
            .Backed(new Fade(Palette.Plum.Shade, TowardsRight: isEnd)).Wide(CueWidth).FillHeight()
            .Anchored(isEnd ? Anchors.Right : Anchors.Left).As(out cue, name);

    /// <summary>
    /// How wide the window onto a line of bubbles stands in the room beside the rail: as wide as a line that fits, else all the room,
    /// so that the arrow at its end stands beside the rail and no gap is left between the groups. The bubbles keep the rail's gaps
    /// whatever the room: where the rail takes more of the shelf, as with its up button once the factory has scrolled, the window
    /// ends sooner, and its bubbles keep their places and the strip its shape.
    /// </summary>
    public static float WidthFor(ScrollArea strip, float room) => Math.Min(strip.Content.Measure(float.PositiveInfinity).X, room);

    /// <summary>
    /// How much wider each gap of a line that runs on stands: what the room leaves over beside its first page and the cue at its end,
    /// shared among the gaps between that page's bubbles and those at each side of the arrow, so that the line begins at its margin
    /// and reads as one even line up to the rail. Every gap along the line widens alike, so that a later page, between both cues,
    /// reads as evenly as the first. A line that fits the room keeps its spacing.
    /// </summary>
    public static float SpreadFor(ScrollArea strip, float room)
    {
        if (strip.Content is not Stacks bubbles)
        {
            return 0;
        }

        var (total, whole, wholeWidth) = Measure(bubbles, room);
        if (total <= room + 0.5f || whole == 0)
        {
            return 0;
        }

        var spare = room - PageWidth(whole, wholeWidth) - Math.Max(0, EvenCueWidth - RestingCueRoom);
        return Math.Max(0, spare) / (whole + 1);
    }

    /// <summary>
    /// The narrowest window in which the line shows what it shows at rest in that room: a short line all its bubbles at its spacing,
    /// a line that runs on the bubbles that stand whole at its start, at its spacing, with the arrow at its end at its resting width.
    /// A line whose first bubble stands cut can give up none of its room.
    /// </summary>
    public static float Narrowest(ScrollArea strip, float rest)
    {
        if (strip.Content is not Stacks bubbles)
        {
            return rest;
        }

        var (total, whole, wholeWidth) = Measure(bubbles, rest);
        return total <= rest + 0.5f ? total
            : whole == 0 ? rest
            : PageWidth(whole, wholeWidth);
    }

    /// <summary>How wide a first page of whole bubbles stands at the line's spacing, with its arrow at its resting width.</summary>
    private static float PageWidth(int whole, float wholeWidth) => wholeWidth + (whole * HudView.ShelfGap) + RestingCueWidth;

    /// <summary>
    /// How wide the bubbles stand at the line's spacing, and how many of them, and how wide, stand whole before the arrow at the end
    /// of a window as wide as the room.
    /// </summary>
    // Walked by hand, as it runs every frame.
    private static (float Total, int Whole, float WholeWidth) Measure(Stacks bubbles, float room)
    {
        var (total, count) = (0f, 0);
        var (whole, wholeWidth) = (0, 0f);
        var isFirst = true;
        var children = bubbles.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var holder = children[i];
            if (!holder.IsActive || holder.Size.X <= 0)
            {
                continue;
            }

            var width = Math.Max(bubbles.StackWidth, holder.Size.X + (isFirst ? BubbleAir : 2 * BubbleAir));
            isFirst = false;
            total += width + (count++ > 0 ? HudView.ShelfGap : 0);
            if (whole == count - 1 && total + RestingCueWidth <= room)
            {
                (whole, wholeWidth) = (count, wholeWidth + width);
            }
        }

        return (total, whole, wholeWidth);
    }

    /// <summary>
    /// Where what each bubble that takes room draws begins and ends along the line, whatever its offset: its round button and its
    /// words, without the air at the sides of its stack.
    /// </summary>
    private static List<(float Start, float End)> Spans(ScrollArea strip)
    {
        var origin = strip.Content.ScreenRect.Min.X;
        var scale = strip.Content.ScreenRect.Width / Math.Max(strip.Content.LocalRect.Width, 1);
        return [.. strip.Content.Children.Where(holder => holder.IsActive && holder.Size.X > 0)
            .Select(holder => FaceOf(holder)).Select(rect => ((rect.Min.X - origin) / scale, (rect.Max.X - origin) / scale))];
    }

    /// <summary>On the screen, what a bubble draws: its round buttons and its words, or its whole stack if it has neither.</summary>
    // Walked by hand, as it runs every frame for every bubble.
    private static Rect FaceOf(Node holder)
    {
        var face = Faces(holder, default);
        return face.IsEmpty ? holder.ScreenRect : face;

        static Rect Faces(Node node, Rect face)
        {
            var part = node switch
            {
                Button { IsActive: true } => node.ScreenRect,
                Label { IsActive: true, IsBlank: false } label => label.TextScreenRect,
                _ => default,
            };
            if (part is { Width: > 0 })
            {
                face = face.IsEmpty ? part : new Rect(Vector2.Min(face.Min, part.Min), Vector2.Max(face.Max, part.Max));
            }

            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].IsActive)
                {
                    face = Faces(children[i], face);
                }
            }

            return face;
        }
    }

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
        _strip.Offset = 0;
        (_settled, _firstStop) = ((0, 0, 0, 0), 0);
        PanelSystem.OpenPanelCount.Subscribe(count => SetActive(count < 1)).AddTo(Disposer);
        _next.Clicks.Subscribe(_ => Move(1)).AddTo(Disposer);
        _previous.Clicks.Subscribe(_ => Move(-1)).AddTo(Disposer);
        Timers.EveryLateUpdate().Subscribe(_ =>
        {
            Settle();
            ShowCues();
        }).AddTo(Disposer);
        ShowCues();
    }

    /// <summary>
    /// Each end of the line shows its arrow only while more bubbles wait beyond it, so that a line that fits shows none. A bubble that
    /// slides under a cue while the line moves fades out as it goes, its words, such as a timer or a count, well before the cue
    /// reaches them, so that the cue never lies over words that can be read, and takes no taps once it is half gone; once the line
    /// rests, it shows whole or not at all. One that gives way to an arrow at a button of the bar under the shelf fades as well.
    /// </summary>
    private void ShowCues()
    {
        var way = _bubbles.FindComponent<GivesWay>();
        var (offset, end) = (_strip.Offset, _strip.MaxOffset);
        _more.SetActive(end > 0 && offset < end - 0.5f);
        _back.SetActive(end > 0 && offset > _firstStop + 0.5f);
        var holders = _bubbles.Children;
        var isResting = !_strip.IsScrolling;
        var (back, more, spacing) = CueRoom();
        (_back.Width, _more.Width) = (back, more);
        // The arrow at the end keeps within its cue, which the line's window cuts off.
        var shift = Math.Min(RailClearance, more - ArrowSize) / 2;
        if (_next.X != shift)
        {
            _next.X = shift;
        }

        // The arrow at the start keeps from the first bubble about what the bubbles keep from one another: what its cue leaves over
        // beyond that and the air of the first page's first button goes twice as much to the room before it, at the view's edge.
        var after = Math.Clamp((back - ArrowSize - BubbleAir + (2 * spacing)) / 3, 0, back - ArrowSize);
        var lead = ((back - ArrowSize) / 2) - after;
        if (_previous.X != lead)
        {
            _previous.X = lead;
        }

        for (var i = 0; i < holders.Count; i++)
        {
            var holder = holders[i];
            var cue = Math.Min(Shown(FaceOf(holder), FadeRun), Shown(WordsOf(holder), WordsFadeRun));
            // Once the line rests, a bubble shows whole or not at all: one half faded under the arrow would read as a disabled button.
            cue = isResting ? (cue >= 0.999f ? 1 : 0) : cue;
            holder.Alpha = cue * (way?.ShownOf(holder) ?? 1);
            holder.ReceivesPointer = cue > 0.5f && way?.IsGivingWay(holder) != true;
        }
    }

    /// <summary>
    /// How wide each cue stands, for the stop at which the line rests or to which it glides: over all that the whole bubbles there
    /// leave at its end of the window, with its arrow in the middle, so that the room left over is shared by the two sides of the arrow
    /// rather than left bare beside it, and the arrow keeps its place while the line glides. The bubbles keep their gaps, so a page
    /// stands together however much room the rail leaves it.
    /// </summary>
    // Walked by hand, as it runs every frame.
    private (float Back, float More, float Spacing) CueRoom()
    {
        var (stop, end, width) = (_settled.Offset, _strip.MaxOffset, _strip.Size.X);
        var (hasBack, hasMore) = (end > 0 && stop > _firstStop + 0.5f, end > 0 && stop < end - 0.5f);
        var origin = _bubbles.ScreenRect.Min.X;
        var scale = _bubbles.ScreenRect.Width / Math.Max(_bubbles.LocalRect.Width, 1);
        _faces.Clear();
        var spacing = float.PositiveInfinity;
        var holders = _bubbles.Children;
        for (var i = 0; i < holders.Count; i++)
        {
            if (holders[i] is { IsActive: true, Size.X: > 0 } holder)
            {
                // By what the bubble draws, as its stops are found: words wider than its button, such as a long timer, reach past
                // its holder, and a cue that began at the holder would lie over them and fade the bubble out.
                var face = FaceOf(holder);
                _faces.Add(((face.Min.X - origin) / scale, (face.Max.X - origin) / scale));
                spacing = _faces.Count > 1 ? Math.Min(spacing, _faces[^1].Start - _faces[^2].End) : spacing;
            }
        }

        spacing = float.IsFinite(spacing) ? spacing : FaceGap;
        // A page after the first holds the bubbles that leave its arrows their even places; one that none leaves them holds those
        // that stand whole beside cues at their resting width, and a window too narrow even for that those beside the arrows alone.
        var (first, last) = Whole(hasBack ? (hasMore ? BackReach(spacing) : EndReach(spacing)) : 0,
            hasMore ? (hasBack ? MoreReach(spacing) : RestingCueWidth) : 0);
        (first, last) = first > last && hasBack ? Whole(RestingCueWidth, hasMore ? RestingCueWidth : 0) : (first, last);
        (first, last) = first > last ? Whole(hasBack ? ArrowSize : 0, hasMore ? ArrowSize : 0) : (first, last);

        // A cue that shows only while the line is drawn away from the end it rests at keeps to its resting width. One beside a bubble
        // in a window too narrow for that keeps to its arrow.
        return first > last ? (RestingCueWidth, RestingCueWidth, spacing)
            : (hasBack ? Math.Max(ArrowSize, first - stop) : RestingCueWidth,
                hasMore ? Math.Max(ArrowSize, stop + width - last) : RestingCueWidth, spacing);

        (float First, float Last) Whole(float back, float more)
        {
            var (left, right) = (stop + back - 0.5f, stop + width - more + 0.5f);
            var (first, last) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var (start, finish) in _faces)
            {
                if (start >= left && finish <= right)
                {
                    (first, last) = (Math.Min(first, start), Math.Max(last, finish));
                }
            }

            return (first, last);
        }
    }

    /// <summary>
    /// The least that the gaps of a page after the first stand narrower than the line's spacing: the room before the arrow at its
    /// start, which takes twice as much, keeps some room, and the arrow at its end keeps its place in the middle before the rail.
    /// </summary>
    private static float Narrowing(float spacing) => Math.Max(RailClearance - spacing, -BubbleAir / 2);

    /// <summary>How far from the window's start a bubble begins, at the least, to stand whole after the arrow at the start.</summary>
    private static float BackReach(float spacing) => BubbleAir + ArrowSize + spacing + (3 * Narrowing(spacing));

    /// <summary>
    /// How far from the window's start a bubble begins, at the least, to stand whole after the arrow at the start at the line's end,
    /// where the line cannot move to space them: the arrow keeps from it about the line's spacing, or a little less, rather than leave
    /// the bubble's place bare.
    /// </summary>
    private static float EndReach(float spacing) => Math.Max(RestingCueWidth, ArrowSize + spacing - (2 * HudView.ShelfGap));

    /// <summary>
    /// How far short of the window's end a bubble ends, at the least, to stand whole before the arrow at the end on a page after the
    /// first: the arrow between it and the rail keeps from each about the line's spacing.
    /// </summary>
    private static float MoreReach(float spacing) => ArrowSize + (2 * (spacing + Narrowing(spacing))) - RailClearance;

    /// <summary>How much of a bubble shows with this part of it under a cue, by the share of its width that it fades over.</summary>
    private float Shown(Rect part, float run)
    {
        if (part.IsEmpty)
        {
            return 1;
        }

        var open = _strip.ScreenRect;
        var (left, right) = (_back.IsActive ? _back.ScreenRect.Max.X : open.Min.X, _more.IsActive ? _more.ScreenRect.Min.X : open.Max.X);
        var under = MathF.Max(0, MathF.Max(left - part.Min.X, part.Max.X - right));
        return Math.Clamp(1 - under / (run * Ui.RoundButtonSize), 0, 1);
    }

    // Walked by hand, as it runs every frame for every bubble.
    private static Rect WordsOf(Node node, Rect words = default)
    {
        if (node is Label { IsActiveInHierarchy: true, IsBlank: false, TextScreenRect: { Width: > 0 } ink })
        {
            words = words.IsEmpty ? ink : new Rect(Vector2.Min(words.Min, ink.Min), Vector2.Max(words.Max, ink.Max));
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            words = WordsOf(children[i], words);
        }

        return words;
    }

    /// <summary>
    /// Where the line rests with a bubble first in view, after the arrow at its start, and the last bubble that stands whole there:
    /// the page between the two arrows reads as evenly as the first, the bubbles, each arrow and the rail's first button keeping from
    /// one another about what the bubbles keep along the line. The page holds the bubbles that leave the gaps nearest that spacing,
    /// and what they leave over is shared among the gaps; a page that would hold the last bubble is the line's end.
    /// </summary>
    private Page? EvenPage(List<(float Start, float End)> spans, int index, float spacing, float end)
    {
        // What each gap of the page stands wider than the line's spacing: the room before the arrow at the start, which the view's
        // edge bounds rather than a button, takes two shares of what is left over, beyond the air of the first page's first button,
        // and the gaps after that arrow, before and after the one at the end one share each.
        float Spare(int last) => (_strip.Size.X + RailClearance - BubbleAir - (2 * ArrowSize) - (3 * spacing)
            - (spans[last].End - spans[index].Start)) / 5;

        var atEnd = EndPage(spans, spacing, end);
        var (width, room) = (_strip.Size.X, spans[index].End - spans[index].Start);
        if (Spare(index) < Narrowing(spacing))
        {
            // A window too narrow for even gaps holds the bubble alone, in the middle between the arrows, and one too narrow for that
            // has no page with it first.
            var middle = (spans[index].Start + spans[index].End - width) / 2;
            return room > width - (2 * ArrowSize) ? null
                : middle >= end - 0.5f || atEnd.First <= index ? atEnd
                : new Page(Math.Max(0, middle), index, index);
        }

        var last = index;
        while (last + 1 < spans.Count && Spare(last + 1) >= 0)
        {
            last++;
        }

        // One more bubble where the gaps stand nearer the spacing with it, as long as the arrow at the end still finds its place in the
        // middle between the last bubble and the rail.
        if (last + 1 < spans.Count && Spare(last + 1) is var closer && -closer < Spare(last) && closer >= Narrowing(spacing))
        {
            last++;
        }

        var stop = spans[index].Start - (BubbleAir + ArrowSize + spacing + (3 * Spare(last)));
        return last == spans.Count - 1 || stop >= end - 0.5f || atEnd.First <= index ? atEnd : new Page(Math.Max(0, stop), index, last);
    }

    /// <summary>The page at the line's end: from the first bubble that stands whole after the arrow at its start to the last.</summary>
    private static Page EndPage(List<(float Start, float End)> spans, float spacing, float end)
    {
        var first = spans.FindIndex(span => span.Start >= end + EndReach(spacing) - 0.5f);
        first = first >= 0 ? first : spans.FindIndex(span => span.Start >= end + RestingCueWidth - 0.5f);
        return new Page(end, Math.Max(0, first), spans.Count - 1);
    }

    /// <summary>
    /// Brings the line to rest at the next page that shows a bubble after those in view, or at the page before that shows one before
    /// them, so that each tap brings a whole bubble into view at that end and the wide ones pass as quickly as the narrow.
    /// </summary>
    private void Move(int direction)
    {
        var offset = _strip.Offset;
        var pages = Pages();
        var here = pages.MinBy(page => MathF.Abs(page.Offset - offset))!;
        var next = direction > 0
            ? pages.Where(page => page.Offset > offset + 0.5f && page.Last > here.Last).MinBy(page => page.Offset) ?? pages[^1]
            : pages.Where(page => page.Offset < offset - 0.5f && page.First < here.First).MaxBy(page => page.Offset) ?? pages[0];
        GlideTo(next);
    }

    /// <summary>
    /// The pages at which the line rests: its first, with each of its bubbles after that first in view after the arrow at its start,
    /// and its end. A first page always shows a whole bubble, beside an arrow at the end that keeps to its own width where the window
    /// is that narrow: where the window cannot hold the line's first bubble even so, the line begins with the first that it holds,
    /// those before it out of view until the window widens again.
    /// </summary>
    private List<Page> Pages()
    {
        var spans = Spans(_strip);
        var (end, width) = (_strip.MaxOffset, _strip.Size.X);
        if (spans.Count == 0)
        {
            _firstStop = 0;
            return [new Page(0, 0, 0)];
        }

        var lead = spans[0].End <= width - ArrowSize + 0.5f ? 0
            : Math.Max(0, spans.FindIndex(1, span => span.End - span.Start + BubbleAir <= width - RestingCueWidth + 0.5f));
        _firstStop = lead == 0 ? 0 : Math.Min(spans[lead].Start - BubbleAir, end);
        var spacing = spans.Zip(spans.Skip(1), (before, after) => after.Start - before.End).DefaultIfEmpty(FaceGap).Min();
        var last = spans.FindLastIndex(span => span.End <= _firstStop + width - RestingCueWidth + 0.5f);
        var first = new Page(_firstStop, lead, Math.Max(lead, last));
        return [first, .. Enumerable.Range(lead + 1, spans.Count - lead - 1).Select(index => EvenPage(spans, index, spacing, end))
            .OfType<Page>().Where(page => page.Offset > _firstStop + 0.5f), EndPage(spans, spacing, end)];
    }

    /// <summary>An offset at which the line rests, and the first and the last of the bubbles that stand whole there.</summary>
    private sealed record Page(float Offset, int First, int Last);

    private void GlideTo(Page page)
    {
        _settled = (page.Offset, page.First, _strip.Content.Size.X, _strip.Size.X);
        _strip.GlideTo(page.Offset);
    }

    /// <summary>
    /// A line left between its stops, by a drag, the wheel, or bubbles that came or went before it, glides on to the nearest stop once
    /// it is let go, so that no bubble hides there under an arrow and leaves its place bare. One whose window narrows or widens where
    /// it rests, as the rail's up button comes or its buttons slide aside for an arrow, keeps its first bubble first where it can.
    /// </summary>
    private void Settle()
    {
        var (offset, length, width) = (_strip.Offset, _strip.Content.Size.X, _strip.Size.X);
        if (_strip.IsScrolling || _strip.IsHeld
            || (MathF.Abs(offset - _settled.Offset) <= 0.5f && length == _settled.Length && width == _settled.Width))
        {
            return;
        }

        var pages = _strip.MaxOffset <= 0 ? [new Page(_firstStop = 0, 0, 0)] : Pages();
        var isResting = MathF.Abs(offset - _settled.Offset) <= 0.5f;
        var nearest = (isResting ? pages.Find(page => page.First == _settled.First) : null)
            ?? pages.MinBy(page => MathF.Abs(page.Offset - offset))!;
        _settled = (nearest.Offset, nearest.First, length, width);
        if (MathF.Abs(nearest.Offset - offset) > 0.5f)
        {
            _strip.GlideTo(nearest.Offset);
        }
    }
}
