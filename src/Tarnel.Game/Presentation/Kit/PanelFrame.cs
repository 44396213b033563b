namespace Tarnel.Game.Presentation.Kit;

/// <summary>
/// The little works building that every panel is: a sawtooth roof with the title, over a riveted body. While another panel lies on
/// top it is dimmed and lets the pointer through to the fader.
/// </summary>
public sealed class PanelFrame : Overlay, IUpdatable
{
    private readonly ButtonCaptions _captions = new();

    /// <summary>The width that a panel's content has.</summary>
    public const float ContentWidth = 856;

    /// <summary>How high the tallest panel is: it fills the room between the bars, where every panel stays while it is open.</summary>
    public const float FullHeight = 1660;

    private const float RoofHeight = 208;

    private static readonly Color Dimmed = Color.Lerp(Color.White, Palette.Ink, 0.6f);

    /// <summary>How wide the dark line around the cream body is, which belongs to the frame.</summary>
    private const float BodyLine = 5;

    private readonly Image _roof;
    private readonly Node _walls;
    private readonly Node _shade;

    // Where the frame stands while it is open: a panel opens centred where its template puts it, and from then on, as its rows come
    // and go, its roof stays put and its body grows or shrinks below it, as far as the room of the tallest panel allows; past that,
    // it moves only as far as it must. The three are in the parent's coordinates, y up, from the frame's place in the layout.
    private Vector2 _home;
    private (float Roof, float Ceiling, float Floor)? _held;
    private int _framesOpen;

    public PanelFrame(IEnumerable<Node> parts)
    {
        _roof = new Image("ui/panel-roof").Sized(RoofWidth, RoofHeight).Anchored(Anchors.Top).Blocking();
        Body = new Column().Spaced(20).Padded(28).Justified(Alignment.Start).FillWidth().FillHeight();
        foreach (var part in parts)
        {
            (part.FindComponent<OnRoof>() is null ? Body : (Node)_roof).Add(part);
        }

        _shade = new Box(Palette.Ink.WithAlpha(0.6f), 48).Fill().Hidden();
        _walls = new Overlay(Body.Backed(new Flat(Palette.Cream.Base, 28, Palette.Ink, 5)).Padded(new Edges(28, 72, 28, 28)))
            .Wide(ContentWidth + 2 * 52).FillHeight().Padded(new Edges(24, 0, 24, 28)).Margined(new Edges(0, RoofHeight - 56, 0, 0))
            .Backed(new Enamel(Palette.Teal, 48)).Blocking()
            .Holding([.. Rivets(), _shade]);
        this.Wide(RoofWidth).Holding(_walls, _roof);
    }

    public Column Body { get; }

    /// <summary>Where the centre of the cross on a panel's roof shows in the viewport, at the frame's present size.</summary>
    public Vector2 CrossCentre
    {
        get
        {
            var scale = Size.X > 0 ? ScreenRect.Width / Size.X : 1;
            return _roof.ScreenRect.Max + (scale * CrossPlace);
        }
    }

    /// <summary>How far the centre of the cross on the roof lies from the roof's top right corner, y up.</summary>
    internal static Vector2 CrossPlace { get; } = new(-80, -128);

    /// <summary>How wide the cross on the roof is.</summary>
    internal const float CrossSize = 92;

    /// <summary>
    /// How wide a title on the roof may run: in the roof's middle, it keeps the same room from the cross at its widest whatever its
    /// words, and a longer title shrinks or takes two lines rather than coming closer.
    /// </summary>
    internal static float TitleWidth => 2 * ((RoofWidth / 2) + CrossPlace.X - (CrossSize / 2) - TitleClearance);

    /// <summary>The room between the widest title and the cross.</summary>
    private const float TitleClearance = 56;

    private const float RoofWidth = 1020;

    /// <summary>
    /// Where the frame shows on the screen around the cream body, in strips beside it: the teal walls and the dark line at the body's
    /// edge. The roof is left out.
    /// </summary>
    public IEnumerable<Rect> Rim()
    {
        var (outer, scale) = (_walls.VisibleScreenRect, Size.X > 0 ? ScreenRect.Width / Size.X : 1);
        var inner = Body.VisibleScreenRect.Shrink(new Edges(BodyLine * scale, BodyLine * scale));
        yield return new Rect(outer.Min, new Vector2(outer.Max.X, inner.Min.Y));
        yield return new Rect(new Vector2(outer.Min.X, inner.Max.Y), outer.Max);
        yield return new Rect(new Vector2(outer.Min.X, inner.Min.Y), new Vector2(inner.Min.X, inner.Max.Y));
        yield return new Rect(new Vector2(inner.Max.X, inner.Min.Y), new Vector2(outer.Max.X, inner.Max.Y));
    }

    /// <summary>The frames of a panel's template, leaving out those of panels nested on layers of their own.</summary>
    public static IEnumerable<PanelFrame> Within(Node panel) => Outermost(panel, static node => node as PanelFrame);

    /// <summary>
    /// What <paramref name="match"/> finds in a panel's template, from the top down and each before what follows it: nothing below a
    /// find is looked at, nor a child on a layer of its own, which is another panel.
    /// </summary>
    public static IEnumerable<T> Outermost<T>(Node panel, Func<Node, T?> match)
        where T : class
    {
        var pending = new Stack<Node>();
        pending.Push(panel);
        while (pending.TryPop(out var node))
        {
            if (match(node) is { } found)
            {
                yield return found;
                continue;
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i].Layer is null)
                {
                    pending.Push(node.Children[i]);
                }
            }
        }
    }

    /// <summary>The frames in view, the topmost last.</summary>
    public static IReadOnlyList<PanelFrame> Shown => Open;

    private static List<PanelFrame> Open => Stage.Current.Local<List<PanelFrame>>();

    /// <summary>
    /// How near, in pixels of the view, the lower edge of the frame on top may come to that of a covered one before the covered one
    /// is left out.
    /// </summary>
    internal const float NearEdges = 60;

    /// <summary>
    /// How much of a covered frame's walls, in pixels of the frame, must show between its roof and the roof of the frame on top for
    /// the covered one to stay in view: less, and the two roofs stand one on the other.
    /// </summary>
    internal const float ClearWalls = 80;

    void IUpdatable.Update(float deltaSeconds)
    {
        _captions.Match(Body);

        // A view may fill its rows in its first frame, and the panel opens centred on them: from its second, its roof is held.
        if (_held is null && ++_framesOpen > 1)
        {
            var (half, room) = (RestingScale * Size.Y / 2, RestingScale * FullHeight / 2);
            _held = (Y + half, Math.Max(_home.Y + room, Y + half), Math.Min(_home.Y - room, Y - half));
        }

        if (Open.Count > 1 && Open[^1] != this && Open.Contains(this))
        {
            Alpha = StandsClearOf(Open[^1]) ? 1 : 0;
        }
    }

    protected override void OnResized(Vector2 size)
    {
        if (_held is not { } held)
        {
            return;
        }

        var height = RestingScale * size.Y;
        var roof = Math.Min(held.Ceiling, Math.Max(held.Roof, held.Floor + height));
        _held = held with { Roof = roof };
        Y = roof - (height / 2);
    }

    protected override void OnActiveChanged()
    {
        // Reopened, a panel is centred again.
        if (IsActiveInHierarchy)
        {
            _home = Position;
        }
        else
        {
            Position = _home;
        }

        (_held, _framesOpen) = (null, 0);
        Open.Remove(this);
        if (IsActiveInHierarchy)
        {
            Open.Add(this);
        }

        Open.ForEach(frame => frame.SetCovered(frame != Open[^1]));
    }

    private static IEnumerable<Node> Rivets() =>
        from x in new[] { 0, 1 }
        from y in new[] { 0, 1 }
        select new Image("ui/rivet").Pinned(new Vector2(x, y), x == 0 ? 15 : -15, y == 0 ? 108 : -116);

    // A frame under another stays open and in view, as a screen under a pop-up does, but shaded and with its roof greyed, so that
    // the one on top reads as the panel in use. It comes back as it was when the one on top closes.
    private void SetCovered(bool isCovered)
    {
        Alpha = !isCovered || StandsClearOf(Open[^1]) ? 1 : 0;
        _shade.SetActive(isCovered);
        ReceivesPointer = !isCovered;
        _roof.Color = isCovered ? Dimmed : Color.White;
        foreach (var part in _roof.Children)
        {
            part.Alpha = isCovered ? 0.4f : 1;
        }
    }

    // A covered frame stays in view only where it reads as another panel behind the one on top: its roof whole above the top one's,
    // with a band of its walls between, and its lower edge not just under the top one's; or the two apart altogether. A roof cut by
    // the roof on top, or a lower edge just under the top one's, would read as one broken panel, and the covered frame is left out.
    // The frames are compared where they come to rest, not where one springing up is now.
    private bool StandsClearOf(PanelFrame top)
    {
        var (under, over) = (RestingRect(), top.RestingRect());
        if (under.Min.Y >= over.Max.Y || under.Max.Y <= over.Min.Y)
        {
            return true;
        }

        var frame = (PictureScale ?? Scale).Y * ViewScale;
        var roofClear = under.Max.Y - over.Max.Y >= (RoofHeight + ClearWalls) * frame;
        return roofClear && Math.Abs(under.Min.Y - over.Min.Y) >= NearEdges * ViewScale;
    }

    // Where the frame shows on the screen once it has come to rest.
    private Rect RestingRect()
    {
        var scale = (PictureScale ?? Scale) * ViewScale;
        return new Rect(ScreenPosition + (LocalRect.Min * scale), ScreenPosition + (LocalRect.Max * scale));
    }

    // The frame's scale at rest, whatever it is while it springs up.
    private float RestingScale => (PictureScale ?? Scale).Y;

    // How many pixels of the screen a pixel of the view is.
    private float ViewScale => Math.Abs(Parent?.LocalToScreen.M22 ?? 1);

    /// <summary>Marks a part of a panel's template as belonging on the roof, not in the body.</summary>
    internal sealed class OnRoof : TarnelBehaviour;
}
