namespace Tarnel.Game.Presentation.Kit;

/// <summary>
/// Where a banner at the bottom stands: on the bottom bar, which it hides for a moment, or, while a screen shows a row of its own
/// controls along the bottom edge, such as the shop's tabs, on top of that row. A notice of a few seconds never takes a tab away.
/// On the bar it hides the bar wholly, from edge to edge and up over what the bar's buttons show above themselves, so that no
/// button's edge, picture, badge or pill shows a sliver around it; a press there still reaches the button under it.
/// </summary>
public sealed class BannerFooting : Behaviour, IUpdatable
{
    /// <summary>The room between a banner and the controls that it stands on.</summary>
    private const float Gap = 8;

    /// <summary>How far a banner on the bar reaches above the highest thing that the bar shows, within its brass rim.</summary>
    private const float Overlap = 4;

    private static List<Node> Rows => Stage.Current.Local<ClearRows>().Shown;

    private static List<CoveredBar> Bars => Stage.Current.Local<CoveredBars>().Shown;

    /// <summary>Marks a row of controls at the bottom edge of a screen that no banner may cover while the row shows.</summary>
    public static T KeepsClear<T>(T row)
        where T : Node => row.With(new ClearRow());

    /// <summary>
    /// Marks a bar at the bottom edge of the view that a banner lies over wholly while the bar shows. <paramref name="reach"/> says
    /// how high on the screen the bar reaches with what its buttons show above themselves.
    /// </summary>
    public static T LiesOver<T>(T bar, Func<float> reach)
        where T : Node => bar.With(new CoveredBar(reach));

    public void Update(float deltaSeconds)
    {
        if (Node.Anchor != Anchors.Bottom)
        {
            return;
        }

        var foot = Rows.Where(row => row.InheritedAlpha > 0).Select(row => row.ScreenRect.Max.Y + Gap).Append(Ui.BannerFoot).Max();
        if (Node.Position.Y != foot)
        {
            Node.Position = new Vector2(Node.Position.X, foot);
        }

        // Above a screen's own row it keeps clear of the columns at either edge, as it does where no bar shows.
        var reach = foot > Ui.BannerFoot ? 0 : Bars.Where(bar => bar.Node.InheritedAlpha > 0).Select(bar => bar.Reach()).Append(0).Max();
        var (width, height) = reach > 0 ? ((float)Viewport.Width, reach + Overlap - foot) : (Ui.BannerWidth, 0f);
        if (Node.Width != width || Node.MinSize.Y != height)
        {
            Node.Width = width;
            Node.MinSize = new Vector2(Node.MinSize.X, height);
        }
    }

    private sealed class ClearRows
    {
        public List<Node> Shown { get; } = [];
    }

    private sealed class CoveredBars
    {
        public List<CoveredBar> Shown { get; } = [];
    }

    private sealed class CoveredBar(Func<float> reach) : Behaviour
    {
        public Func<float> Reach { get; } = reach;

        protected override void OnEnable() => Bars.Add(this);

        protected override void OnDisable() => Bars.Remove(this);
    }

    private sealed class ClearRow : Behaviour
    {
        protected override void OnEnable() => Rows.Add(Node);

        protected override void OnDisable() => Rows.Remove(Node);
    }
}
