using System.Globalization;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Hud.Views;

/// <summary>
/// The bubbles at the left of the factory's shelf, in the order of their table, in one line. Those that find no room beside the rail
/// lie on further pages of it, which a drag, the wheel or the arrows at its ends bring, the arrows in the same places on every page.
/// It hides while a panel is open.
/// </summary>
public sealed class HudBubbleSystemView : AbstractView
{
    private const float ArrowSize = 60;

    /// <summary>
    /// How wide the cue at each end of a line that runs on stands: its arrow, at the window's very end. A bubble of the page stands
    /// clear of it; those of the pages beside lie under it or beyond.
    /// </summary>
    private const float CueWidth = ArrowSize;

    /// <summary>How far inside its box an arrow at an end of the line draws its disc.</summary>
    private const float ArrowInset = 4;

    /// <summary>
    /// The narrowest that the gaps of a page of two bubbles or more stand, and the widest that they stand on a page: a gap that a round
    /// bubble would fill reads as one gone.
    /// </summary>
    private const float TightGap = 3 * HudView.ShelfGap;

    /// <summary>
    /// How far the gaps of a page may close up under <see cref="TightGap"/> where it would else hold a bubble alone, between two
    /// stretches of bare tray, such as a countdown whose words reach past its button: two stacks' gaps still part their words.
    /// </summary>
    private const float SnugGap = 2 * HudView.ShelfGap;

    private const float LooseGap = Ui.RoundButtonSize - HudView.ShelfGap;

    /// <summary>
    /// How far into a cue a bubble's picture reaches, as a share of its width, by the time it has faded out: it shows in part as it
    /// passes under, so that the line runs on into the arrow.
    /// </summary>
    private const float FadeRun = 1;

    /// <summary>How far into a cue a bubble's words reach, as a share of the bubble's width, by the time they have faded out.</summary>
    private const float WordsFadeRun = 0.15f;

    /// <summary>How many forms of the line, measured for the rail's slide, are kept before they are let go.</summary>
    private const int KeptForms = 8;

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

    /// <summary>
    /// Where the line last came to rest at one of its stops, the first bubble that stood whole there, and how long the line and its
    /// window were then.
    /// </summary>
    private (float Offset, int First, float Length, float Width) _settled;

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

    /// <summary>The start of the line, with the arrow that brings the bubbles before.</summary>
    public Node Back => _back;

    public static HudBubbleSystemView Template() => Ui.Screen<HudBubbleSystemView>(Layers.Shelf, view =>
    [
        new ScrollArea(
                new Stacks(1, HudView.ShelfLine) { Gap = HudView.ShelfGap, StackWidth = Ui.RimCaptionWidth }.As(out view._bubbles),
                isHorizontal: true)
            .Holding(
                Cue(out view._more, out view._next, "icons/arrow-right", isEnd: true, "More"),
                Cue(out view._back, out view._previous, "icons/arrow-left", isEnd: false, "Back"))
            .Set(strip => strip.ClipOverhang = new Edges(0, 0, 0, Ui.RimCaptionReach))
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
    /// so that the arrow at its end stands beside the rail and no gap is left between the groups. Where the rail takes more of the
    /// shelf, as with its up button once the factory has scrolled, the window ends sooner, and the line lays its pages out in it.
    /// </summary>
    public static float WidthFor(ScrollArea strip, float room) => Math.Min(strip.Content.Measure(float.PositiveInfinity).X, room);

    /// <summary>
    /// Lays out a line that runs on in the window given, and returns where its bubbles stand along it, or nothing for a line that
    /// fits: see <see cref="Lay"/>. A bubble with a narrow form takes it where no page is wide enough for it as it stands. The
    /// pages are kept for the line's own arrows and stops.
    /// </summary>
    /// <param name="strip">The line's window.</param>
    /// <param name="window">How wide the window stands now.</param>
    /// <param name="atRest">How wide it stands while none of the rail's buttons have slid aside for an arrow.</param>
    public static Paging? PageLine(ScrollArea strip, float window, float? atRest = null)
    {
        if (strip.Content is not Stacks bubbles)
        {
            return null;
        }

        var pages = bubbles.FindComponent<LinePages>() ?? bubbles.Attach(new LinePages());
        var holders = Shown(bubbles);
        var length = bubbles.Measure(float.PositiveInfinity).X;
        if (holders.Count == 0 || length <= window + 0.5f)
        {
            // A line that fits shows each bubble in its wide form, where that still fits.
            foreach (var holder in holders)
            {
                if (holder.Children.FirstOrDefault()?.FindComponent<INarrowsInLine>() is { IsNarrow: true } narrowing
                    && length + pages.WideOf(holder) - holder.Size.X <= window + 0.5f)
                {
                    narrowing.IsNarrow = false;
                }
            }

            (pages.FormsAtRest, pages.Current) = (null, null);
            return null;
        }

        // The forms that the bubbles take at rest are kept too: the rail slides aside for an arrow only as far as the line still shows
        // what it shows at rest, and that is measured with those forms.
        pages.FormsAtRest = atRest is { } rest && rest > window + 0.5f ? FormsOf(holders, pages, rest) : null;
        var forms = FormsOf(holders, pages, window);
        for (var i = 0; i < holders.Count; i++)
        {
            if (holders[i].Children.FirstOrDefault()?.FindComponent<INarrowsInLine>() is { } narrowing && narrowing.IsNarrow != forms[i])
            {
                narrowing.IsNarrow = forms[i];
            }
        }

        // Each bubble is spaced by all that it draws: words wider than its button, such as a long timer, reach past its holder.
        var reaches = holders.Select(Reach).ToList();
        var widths = reaches.Select(reach => reach.After - reach.Before).ToList();
        var (start, clears) = (AirOf(holders[0], isTowardsNeighbour: false) + reaches[0].Before, ClearsBack(holders[0]));
        if (pages.Current is { } laid && laid.Window == window && laid.Start == start && laid.Clears == clears
            && laid.Widths.SequenceEqual(widths))
        {
            return laid;
        }

        var paging = Lay(widths, start, clears, window, reaches.Select((reach, i) => WordsPast(holders[i], reach)).ToList());
        return pages.Current = paging with { Places = [.. paging.Places.Select((place, i) => place - reaches[i].Before)] };
    }

    /// <summary>
    /// Which of the bubbles of a line that runs on take their narrow form in a window that wide: one whose wide form no page holds,
    /// and, first in the line, one whose box of words would stand under the arrow at the start's place, alone there with a gap that
    /// reads as a bubble gone, unable to take the next beside it.
    /// </summary>
    private static bool[] FormsOf(List<Node> holders, LinePages pages, float window)
    {
        var forms = new bool[holders.Count];
        for (var i = 0; i < holders.Count; i++)
        {
            if (holders[i].Children.FirstOrDefault()?.FindComponent<INarrowsInLine>() is { } narrowing)
            {
                var wide = narrowing.IsNarrow ? pages.WideOf(holders[i]) : pages.WideOf(holders[i], holders[i].Size.X);
                var spare = window - ArrowSize - wide;
                forms[i] = i == 0
                    ? window < Lone(wide, first: true) || (spare >= LooseGap && holders.Count > 1
                        && spare - Reach(holders[1]).After + Reach(holders[1]).Before < 2 * TightGap)
                    : window < Lone(wide, first: false);
            }
        }

        return forms;
    }

    /// <summary>How far what a bubble draws reaches before its holder's start, and to where after it, along the line.</summary>
    private static (float Before, float After) Reach(Node holder)
    {
        var (face, rect) = (FaceOf(holder), holder.ScreenRect);
        var scale = rect.Width / Math.Max(holder.Size.X, 1);
        return rect.Width <= 0 ? (0, holder.Size.X)
            : (Math.Min(0, (face.Min.X - rect.Min.X) / scale), Math.Max(holder.Size.X, (face.Max.X - rect.Min.X) / scale));
    }

    /// <summary>
    /// How far what a bubble draws reaches past its round buttons before them and after them, such as a countdown's time on its
    /// button's rim: tray there is not bare, and a page whose gaps read as a bubble gone is judged by the room between the buttons.
    /// </summary>
    private static (float Before, float After) WordsPast(Node holder, (float Before, float After) reach)
    {
        var (buttons, rect) = (default(Rect), holder.ScreenRect);
        foreach (var button in holder.SelfAndDescendants().OfType<Button>().Where(button => button.IsActiveInHierarchy))
        {
            var face = button.ScreenRect;
            buttons = buttons.IsEmpty ? face : new Rect(Vector2.Min(buttons.Min, face.Min), Vector2.Max(buttons.Max, face.Max));
        }

        var scale = rect.Width / Math.Max(holder.Size.X, 1);
        return buttons.IsEmpty || rect.Width <= 0 ? (0, 0)
            : (Math.Max(0, ((buttons.Min.X - rect.Min.X) / scale) - reach.Before),
                Math.Max(0, reach.After - ((buttons.Max.X - rect.Min.X) / scale)));
    }

    /// <summary>The narrowest window that holds a bubble this wide on a page of its own: first in the line, or after it.</summary>
    private static float Lone(float width, bool first) =>
        first ? width + HudView.ShelfGap + ArrowSize : width + (2 * ArrowSize);

    /// <summary>
    /// Whether the first button of a bubble stands clear of the place of the arrow at the line's start, as a countdown's does after
    /// its box of words: the first page then needs no room of its own for that arrow.
    /// </summary>
    private static bool ClearsBack(Node holder)
    {
        var button = holder.SelfAndDescendants().OfType<Button>().FirstOrDefault(button => button.IsActiveInHierarchy);
        var scale = holder.ScreenRect.Width / Math.Max(holder.Size.X, 1);
        return button is not null && holder.Size.X > 0
            && (button.ScreenRect.Min.X - holder.ScreenRect.Min.X) / scale >= ArrowSize + HudView.ShelfGap - 0.5f;
    }

    /// <summary>
    /// The pages of a line that runs on, in a window that far wide, its bubbles that wide, the first beginning that far in: the arrow at
    /// the line's start stands at the window's start and the arrow at its end at the window's end, in the same place on every page,
    /// and each page's bubbles stand evenly between the two, the arrows keeping from them what they keep from one another. The arrow
    /// that has nothing beyond it shows disabled in its place, so that taps repeated where an arrow stands never open a bubble. The
    /// first page leaves the arrow at the start its place, unless its first bubble, such as a countdown after its box of words, has no
    /// button there. The gaps stand narrower than a bubble, which would read as one gone: where a page holds too few bubbles for
    /// that, as the last often would, it begins with the last bubble of the page before. Of the splits whose pages stand so, the line
    /// takes one with as few pages, and as few bubbles shown twice, as it can, and of those the one whose gaps differ least from page
    /// to page. A page may close its gaps a little under that narrowest where the line would else leave bare tray, but only so.
    /// </summary>
    /// <param name="past">How far each bubble's words reach past its buttons, before them and after: a page is judged bare by the
    /// room between the round buttons, which those words lie under.</param>
    public static Paging Lay(
        IReadOnlyList<float> widths, float start, bool clears, float window, IReadOnlyList<(float Before, float After)>? past = null)
    {
        var inner = window - (2 * ArrowSize);
        var keepsBack = !clears && inner - widths[0] >= -2 * ArrowInset;
        var count = widths.Count;
        var best = (Starts: Array.Empty<int>(), Ends: Array.Empty<int>());
        var bestScore = (Bare: int.MaxValue, Snug: int.MaxValue, Pages: int.MaxValue, Shared: int.MaxValue,
            Spread: float.PositiveInfinity);
        var (starts, ends) = (new int[2 * count], new int[2 * count]);
        Split(0, 0, 0, 0, 0, float.PositiveInfinity, float.NegativeInfinity);

        var places = new float[count];
        var pages = new List<Page>();
        for (var page = 0; page < best.Starts.Length; page++)
        {
            var (first, last) = (best.Starts[page], best.Ends[page]);
            var gap = Gap(page, first, last);
            var isShared = page > 0 && first == best.Ends[page - 1];
            // A page that begins with the last bubble of the one before rests where that bubble stands first after its arrow.
            var offset = page == 0 ? 0 : isShared ? places[first] - ArrowSize - gap : pages[^1].Offset + inner;
            var x = page == 0 && !keepsBack ? start : offset + ArrowSize + gap;
            for (var i = first; i <= last; i++)
            {
                places[i] = isShared && i == first ? places[i] : x;
                x = places[i] + widths[i] + gap;
            }

            pages.Add(new Page(offset, first, last));
        }

        return new Paging(window, start, clears, [.. widths], places, pages, pages[^1].Offset + window, keepsBack);

        // Every split into pages, as long as it stands no less evenly than the best found so far.
        void Split(int from, int page, int bare, int snug, int shared, float narrowest, float widest)
        {
            if (from == count)
            {
                var score = (bare, snug, page, shared, widest - narrowest);
                if (score.CompareTo(bestScore) < 0)
                {
                    (best, bestScore) = ((starts[..page], ends[..page]), score);
                }

                return;
            }

            if (page >= starts.Length || (bare, snug, page).CompareTo((bestScore.Bare, bestScore.Snug, bestScore.Pages)) > 0)
            {
                return;
            }

            // A page after the first may begin with the last bubble of the one before, as long as the line still moves on.
            foreach (var first in page > 0 && ends[page - 1] > starts[page - 1] ? [from, from - 1] : (int[])[from])
            {
                for (var last = Math.Max(first, from); last < count; last++)
                {
                    var gap = Gap(page, first, last);
                    var isSnug = last > first && gap < TightGap - 0.5f;
                    if (isSnug && gap < SnugGap - 0.5f)
                    {
                        break;
                    }

                    (starts[page], ends[page]) = (first, last);
                    var isBare = Barest(page, first, last, gap) >= LooseGap;
                    Split(last + 1, page + 1, bare + (isBare ? 1 : 0), snug + (isSnug ? 1 : 0), shared + (first < from ? 1 : 0),
                        Math.Min(narrowest, gap), Math.Max(widest, gap));
                }
            }
        }

        // The widest stretch of a page between buttons: its gap, and the words of the bubbles beside it that reach into it.
        float Barest(int page, int from, int last, float gap)
        {
            if (past is null)
            {
                return gap;
            }

            var barest = gap + past[last].After;
            for (var i = from; i <= last; i++)
            {
                if (i > from || page > 0 || keepsBack)
                {
                    barest = Math.Max(barest, gap + past[i].Before + (i > from ? past[i - 1].After : 0));
                }
            }

            return barest;
        }

        // The gaps of a page with these bubbles: before each, and before the arrow at its end.
        float Gap(int page, int from, int last)
        {
            var taken = 0f;
            for (var i = from; i <= last; i++)
            {
                taken += widths[i];
            }

            var n = last - from + 1;
            return page == 0 && !keepsBack ? (window - ArrowSize - start - taken) / n : (inner - taken) / (n + 1);
        }
    }

    /// <summary>
    /// The narrowest window in which the line shows what it shows at rest: a short line all its bubbles at its spacing, a line that
    /// runs on the bubbles of its first page, a stack's gap apart, and every other bubble whole on a page of its own.
    /// </summary>
    public static float Narrowest(ScrollArea strip, float rest)
    {
        if (strip.Content is not Stacks bubbles)
        {
            return rest;
        }

        var total = bubbles.Measure(float.PositiveInfinity).X;
        var holders = Shown(bubbles);
        if (total <= rest + 0.5f || holders.Count == 0)
        {
            return Math.Min(total, rest);
        }

        // Measured as the bubbles stand now, and kept for their forms: while the rail has slid aside, a bubble may stand in another
        // form than at rest, such as the event's countdown, which takes its wide form alone on a narrowed page. The line is then judged
        // as it stood at rest, else the room it asked in its slid forms would have the rail slide back, and the two would undo each
        // other frame by frame.
        var pages = bubbles.FindComponent<LinePages>() ?? bubbles.Attach(new LinePages());
        var needs = NeedsOf(holders, rest);
        // Bubbles come and go over a session: the forms of the line as it stands now are all that is kept for long.
        if (pages.Needs.Count >= KeptForms)
        {
            pages.Needs.Clear();
        }

        pages.Needs[FormsKey(holders, rest, i => NarrowingOf(holders[i])?.IsNarrow)] = needs;
        if (pages.FormsAtRest is { } forms && forms.Length == holders.Count)
        {
            return pages.Needs.GetValueOrDefault(FormsKey(holders, rest, i => NarrowingOf(holders[i]) is null ? null : forms[i]), needs);
        }

        return needs;
    }

    private static INarrowsInLine? NarrowingOf(Node holder) => holder.Children.FirstOrDefault()?.FindComponent<INarrowsInLine>();

    /// <summary>The bubbles of a line in a room, each with its form, narrow or wide, where it has two.</summary>
    private static string FormsKey(List<Node> holders, float rest, Func<int, bool?> isNarrow) =>
        string.Create(CultureInfo.InvariantCulture, $"{rest:0.#}:")
        + string.Join(' ', holders.Select((holder, i) => holder.Name + isNarrow(i) switch { true => "/n", false => "/w", null => "" }));

    private static float NeedsOf(List<Node> holders, float rest)
    {
        var reaches = holders.Select(Reach).ToList();
        var widths = reaches.Select(reach => reach.After - reach.Before).ToList();
        var (start, clears) = (AirOf(holders[0], isTowardsNeighbour: false) + reaches[0].Before, ClearsBack(holders[0]));
        var first = Lay(widths, start, clears, rest, reaches.Select((reach, i) => WordsPast(holders[i], reach)).ToList());
        var (count, taken) = (first.Pages[0].Last + 1, widths.Take(first.Pages[0].Last + 1).Sum());
        var needs = first.KeepsBack || !clears
            ? taken + (2 * ArrowSize) + ((count + 1) * HudView.ShelfGap)
            : start + taken + ArrowSize + (count * HudView.ShelfGap);
        for (var i = count; i < widths.Count; i++)
        {
            needs = Math.Max(needs, Lone(widths[i], first: false));
        }

        return needs;
    }

    private static List<Node> Shown(Stacks bubbles) => [.. bubbles.Children.Where(holder => holder.IsActive && holder.Size.X > 0)];

    /// <summary>Where the bubbles of a line that runs on stand along it, and the pages at which it rests.</summary>
    /// <param name="Places">Where each bubble that takes room begins along the line, in order.</param>
    /// <param name="Length">How long the line stands, to the end of its last page.</param>
    /// <param name="KeepsBack">Whether the first page leaves the arrow at the line's start its place.</param>
    public sealed record Paging(
        float Window, float Start, bool Clears, float[] Widths, float[] Places, List<Page> Pages, float Length, bool KeepsBack);

    /// <summary>An offset at which the line rests, and the first and the last of the bubbles that stand whole there.</summary>
    public sealed record Page(float Offset, int First, int Last);

    /// <summary>The line's pages as last laid out, and how wide each bubble with a narrow form stands in its wide one.</summary>
    private sealed class LinePages : Behaviour
    {
        private readonly Dictionary<Node, float> _wide = [];

        public Paging? Current { get; set; }

        /// <summary>Which bubbles take their narrow form at rest, while the window stands narrower for an arrow; else nothing.</summary>
        public bool[]? FormsAtRest { get; set; }

        /// <summary>The narrowest window for the line's first page at rest, by the forms that its bubbles stood in.</summary>
        public Dictionary<string, float> Needs { get; } = [];

        public float WideOf(Node holder, float? width = null)
        {
            if (width is { } wide)
            {
                _wide[holder] = wide;
            }

            return _wide.GetValueOrDefault(holder, holder.Size.X);
        }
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
        _settled = (0, 0, 0, 0);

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
    /// A line that runs on shows an arrow at each end of its window, in the same place on every page: the one with nothing beyond it
    /// disabled and without its fade, the first page's arrow at the start only where that page leaves it its place. A line that fits
    /// shows none. A bubble that slides under a cue while the line moves fades out as it goes, its words, such as a timer or a count,
    /// well before the cue reaches them, so that the cue never lies over words that can be read, and takes no taps once it is half
    /// gone; once the line rests, it shows whole or not at all. One that gives way to an arrow at a button of the bar under the shelf
    /// fades as well.
    /// </summary>
    private void ShowCues()
    {
        var way = _bubbles.FindComponent<GivesWay>();
        var paging = PagingOf(_strip);
        var (offset, end) = (_strip.Offset, _strip.MaxOffset);
        var runsOn = paging is not null && end > 0;
        var (hasBefore, hasAfter) = (runsOn && offset > 0.5f, runsOn && offset < end - 0.5f);
        Show(_more, _next, runsOn, hasAfter, new Fade(Palette.Plum.Shade, TowardsRight: true));
        Show(_back, _previous, runsOn && (hasBefore || paging!.KeepsBack), hasBefore, new Fade(Palette.Plum.Shade, TowardsRight: false));
        var holders = _bubbles.Children;
        var isResting = !_strip.IsScrolling;
        for (var i = 0; i < holders.Count; i++)
        {
            var holder = holders[i];
            var cue = Math.Min(Shown(FaceOf(holder), FadeRun), Shown(WordsOf(holder), WordsFadeRun));
            // Once the line rests, a bubble shows whole or not at all: one half faded under the arrow would read as a disabled button.
            cue = isResting ? (cue >= 0.999f ? 1 : 0) : cue;
            holder.Alpha = cue * (way?.ShownOf(holder) ?? 1);
            holder.ReceivesPointer = cue > 0.5f && way?.IsGivingWay(holder) != true;
        }

        static void Show(Node cue, SkinButton arrow, bool isShown, bool leads, Fade fade)
        {
            cue.SetActive(isShown);
            arrow.Interactable = leads;
            if (cue.Backdrop as Fade != (leads ? fade : null))
            {
                cue.Backdrop = leads ? fade : null;
            }
        }
    }

    /// <summary>How much of a bubble shows with this part of it under a cue, by the share of its width that it fades over.</summary>
    private float Shown(Rect part, float run)
    {
        if (part.IsEmpty)
        {
            return 1;
        }

        var open = _strip.ScreenRect;
        var (left, right) = (_back.IsActive ? _back.ScreenRect.Max.X : open.Min.X, _more.IsActive ? _more.ScreenRect.Min.X : open.Max.X);
        // An arrow draws its disc a little inside its box: what reaches no further under the box's edge lies clear of it.
        var under = MathF.Max(0, MathF.Max(left - part.Min.X, part.Max.X - right) - ArrowInset);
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

    /// <summary>The pages of the line as last laid out in its window, or nothing while it fits.</summary>
    private static Paging? PagingOf(ScrollArea strip) => strip.Content.FindComponent<LinePages>()?.Current;

    /// <summary>Brings the line to rest at the next page, or at the one before.</summary>
    private void Move(int direction)
    {
        if (PagingOf(_strip) is not { } paging)
        {
            return;
        }

        var pages = paging.Pages;
        var here = pages.IndexOf(pages.MinBy(page => MathF.Abs(page.Offset - _strip.Offset))!);
        GlideTo(pages[Math.Clamp(here + direction, 0, pages.Count - 1)]);
    }

    private void GlideTo(Page page)
    {
        _settled = (page.Offset, page.First, _strip.Content.Size.X, _strip.Size.X);
        _strip.GlideTo(page.Offset);
    }

    /// <summary>
    /// A line left between its pages, by a drag, the wheel, or bubbles that came or went before it, glides on to the nearest page once
    /// it is let go, so that no bubble hides there under an arrow and leaves its place bare. One whose window narrows or widens where
    /// it rests, as the rail's up button comes or its buttons slide aside for an arrow, rests at the page that holds the bubble that
    /// stood first.
    /// </summary>
    private void Settle()
    {
        var (offset, length, width) = (_strip.Offset, _strip.Content.Size.X, _strip.Size.X);
        if (_strip.IsScrolling || _strip.IsHeld
            || (MathF.Abs(offset - _settled.Offset) <= 0.5f && length == _settled.Length && width == _settled.Width))
        {
            return;
        }

        List<Page> pages = PagingOf(_strip) is { } paging && _strip.MaxOffset > 0 ? paging.Pages : [new Page(0, 0, 0)];
        var isResting = MathF.Abs(offset - _settled.Offset) <= 0.5f;
        var nearest = (isResting ? pages.Find(page => page.First <= _settled.First && _settled.First <= page.Last) : null)
            ?? pages.MinBy(page => MathF.Abs(page.Offset - offset))!;
        _settled = (nearest.Offset, nearest.First, length, width);
        if (MathF.Abs(nearest.Offset - offset) > 0.5f)
        {
            _strip.GlideTo(nearest.Offset);
        }
    }
}
