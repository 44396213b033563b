namespace Tarnel.Game.Presentation.Kit;

/// <summary>
/// Where a banner at the bottom stands: on the bottom bar, which it hides for a moment, or, while a screen shows a row of its own
/// controls along the bottom edge, such as the shop's tabs, on top of that row. A notice of a few seconds never takes a tab away.
/// </summary>
public sealed class BannerFooting : Behaviour, IUpdatable
{
    /// <summary>The room between a banner and the controls that it stands on.</summary>
    private const float Gap = 8;

    private static List<Node> Rows => Stage.Current.Local<ClearRows>().Shown;

    /// <summary>Marks a row of controls at the bottom edge of a screen that no banner may cover while the row shows.</summary>
    public static T KeepsClear<T>(T row)
        where T : Node => row.With(new ClearRow());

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
    }

    private sealed class ClearRows
    {
        public List<Node> Shown { get; } = [];
    }

    private sealed class ClearRow : Behaviour
    {
        protected override void OnEnable() => Rows.Add(Node);

        protected override void OnDisable() => Rows.Remove(Node);
    }
}
