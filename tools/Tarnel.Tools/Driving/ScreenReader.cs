using System.Globalization;
using Tarnel.Game.Guidance.Tutorials.Views;

namespace Tarnel.Tools.Driving;

/// <summary>Says what is on the screen and where a finger could reach it.</summary>
public sealed class ScreenReader(Stage stage)
{
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    public static string TextOf(Node node) => string.Join(' ', node.GetComponentsInChildren<Label>()
        .Where(label => label is { IsActiveInHierarchy: true, Text.Length: > 0 })
        .Select(label => label.PlainText));

    public static bool IsShown(Node node) => node is { IsActiveInHierarchy: true, InheritedAlpha: > 0 } && (node.ScreenRect.IsEmpty
        ? node.Children.Any(IsShown)
            || (node.Size == Vector2.Zero && node is Graphic and not Label && node.ScreenClip.Contains(node.ScreenPosition))
        : !node.VisibleScreenRect.IsEmpty);

    /// <summary>Back to front.</summary>
    public IEnumerable<Node> ShownNodes() => stage.Scenes.ActiveNodes().Where(IsShown);

    /// <summary>Whether a layer in front paints over all of the node, as a screen that fills the view does.</summary>
    public bool IsPaintedOver(Node node) => node.SelfAndAncestors().FirstOrDefault(part => part.Layer is not null) is { } surface
        && Renderer.HiddenInFrontOf(stage, surface).Contains(node.VisibleScreenRect);

    /// <summary>The views of a kind in the scenes that are active, shown or not.</summary>
    public IEnumerable<T> ViewsOf<T>() where T : Behaviour =>
        stage.Scenes.ActiveNodes().Select(node => node.FindComponent<T>()).OfType<T>().Distinct();

    public IEnumerable<Node> FindAll(string name) => NodeQuery.Find(stage.Scenes.ActiveNodes(), name);

    public IEnumerable<Node> FindShown(string name) => FindAll(name).Where(IsShown);

    public bool CanTap(Node node) =>
        ControlOf(node) is var control and not (Button { Interactable: false } or Button { Enabled: false })
        && Reach(control) is not null;

    /// <summary>The tutorial arrows in view.</summary>
    public IEnumerable<TutorialArrow> Arrows() => stage.Scenes.ActiveNodes().OfType<TutorialArrow>().Where(arrow => arrow.IsPointing);

    /// <summary>What the tutorial arrows in view point at.</summary>
    public IEnumerable<Node> ArrowTargets() => Arrows().Select(arrow => arrow.Target!).Distinct();

    /// <summary>The control that a tap on the point would work.</summary>
    public Button? ControlAt(Vector2 point) => stage.Scenes.HitTest(point)?.SelfAndAncestors().OfType<Button>().FirstOrDefault();

    /// <summary>The node that a tap on the point would reach, if any stops it.</summary>
    public Node? NodeAt(Vector2 point) => stage.Scenes.HitTest(point);

    /// <summary>Whether a tap on the middle of a node, which may be a mere spot, works some control.</summary>
    public bool LeadsToControl(Node node) =>
        stage.Scenes.HitTest(node.ScreenRect.Center)?.SelfAndAncestors().OfType<Button>().FirstOrDefault()
            is { Interactable: true, Enabled: true };

    /// <summary>Every control that a tap would work on now.</summary>
    public IEnumerable<Button> TappableControls() => ShownNodes().OfType<Button>().Where(CanTap);

    public Vector2 PointOn(string name)
    {
        var matches = FindAll(name).ToList();
        return PointOn(matches.Find(CanTap) ?? matches.Find(IsShown) ?? matches.FirstOrDefault() ?? throw Missing(name));
    }

    public Vector2 PointOn(Node node)
    {
        var control = ControlOf(node);
        var visible = control.VisibleScreenRect;
        return Reach(control) ?? throw new DriveException(
            !control.IsActiveInHierarchy ? $"{control} is hidden."
            : visible.IsEmpty ? $"{control} is off screen, at {Describe(control.ScreenRect)}."
            : stage.Scenes.HitTest(visible.Center) is { } cover ? $"{control} is covered by {cover}."
            : $"{control} takes no taps.");
    }

    public DriveException Missing(string name) => new(
        $"{name} is hidden or does not exist. Within reach: "
        + string.Join(", ", TappableControls().Select(control => control.ToString()).Distinct().Take(40)));

    /// <summary>One line for each control and text in view.</summary>
    public IEnumerable<string> Tree() =>
        from node in ShownNodes()
        where node is Button or Slider or ScrollArea
            || (node is Label { Text.Length: > 0 } && !node.SelfAndAncestors().OfType<Button>().Any())
        let text = node is ScrollArea ? "" : TextOf(node).ReplaceLineEndings("\\n")
        select $"{node} \"{text}\" {Describe(node.ScreenRect)}{StateOf(node)}";

    private static string Describe(Rect rect) =>
        string.Create(CultureInfo.InvariantCulture, $"({rect.Center.X:0},{rect.Center.Y:0} {rect.Width:0}x{rect.Height:0})");

    /// <summary>A name may also stand for the view around a control, or for a text on it.</summary>
    private static Node ControlOf(Node node) => node.BlocksPointer
        ? node
        : node.GetComponentsInChildren<Button>().FirstOrDefault(button => button.IsActiveInHierarchy)
            ?? node.SelfAndAncestors().FirstOrDefault(ancestor => ancestor.BlocksPointer)
            ?? node;

    private string StateOf(Node node) => node is not Button button
        ? ""
        : (button.Interactable ? " enabled" : " disabled") + (button is Toggle { IsOn: true } ? " on" : "")
            + (Reach(button) is null ? " covered" : "");

    private Vector2? Reach(Node control)
    {
        if (control is not { IsActiveInHierarchy: true, VisibleScreenRect: { IsEmpty: false } visible })
        {
            return null;
        }

        return Probes.SelectMany(y => Probes.Select(x => (Vector2?)visible.PointAt(new Vector2(x, y)))).FirstOrDefault(point =>
            stage.Scenes.HitTest(point!.Value)?.SelfAndAncestors().FirstOrDefault(node => node == control || node is Button) == control);
    }
}
