/*
 * The tweening methods each build a ValueTween, which registers itself with the current stage; the
 * frame loop then feeds eased progress to the closure given here. Between writes absolute values,
 * so two such tweens on one property overwrite each other, while Adding writes only increments and
 * combines with other movement. The node is the target, so its tweens end once it is destroyed.
 */
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Widgets;

namespace Tarnel.Engine.Tweening;

/// <summary>Tweens of a node's properties. Each starts from the value that it finds when its delay is over.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Between(node, seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, to, t));

    /// <summary>
    /// Lerp does not clamp: OutBack reaches about 1.046 at 0.8 of the time, so a move from 0 to 100
    /// overshoots to 104.6 before it settles.
    /// </summary>
    public static Tween TweenX(this Node node, float to, float seconds) =>
        Between(node, seconds, () => node.X, (from, t) => node.X = float.Lerp(from, to, t));

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Between(node, seconds, () => node.Y, (from, t) => node.Y = float.Lerp(from, to, t));

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Between(node, seconds, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, to, t));

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        Between(node, seconds, () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, to, t));

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Between(graphic, seconds, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    public static Tween TweenSize(this Camera camera, float to, float seconds) =>
        Between(camera, seconds, () => camera.OrthographicSize, (from, t) => camera.OrthographicSize = float.Lerp(from, to, t));

    /// <summary>Moves the node on top of whatever else moves it.</summary>
    public static Tween TweenMoveBy(this Node node, Vector2 offset, float seconds) =>
        Adding(node, seconds, step => node.Position += offset * step);

    /// <summary>Turns the node on top of whatever else turns it.</summary>
    public static Tween TweenRotateBy(this Node node, float degrees, float seconds) =>
        Adding(node, seconds, step => node.Rotation += degrees * step);

    /// <summary>Swells the node by a factor and lets it spring back to the scale it had.</summary>
    public static Tween TweenPunch(this Node node, float amount, float seconds) =>
        Between(node, seconds, () => node.Scale, (from, t) => node.Scale = from * (1 + amount * MathF.Sin(t * MathF.PI)));

    /// <summary>
    /// Completing also runs the OnComplete actions, but endless tweens just stop where they are.
    /// Tweens inside a sequence are passed over; only a sequence that has this node as its target
    /// is reached.
    /// </summary>
    public static void KillTweens(this Node node, bool complete = false) => Stage.Current.Tweens.KillAllOf(node, complete);

    /// <summary>
    /// The start value is read in the first Apply, which Seek holds back until the delay is over.
    /// ValueTween keeps the resulting closure, so later loops start from that same value.
    /// </summary>
    private static ValueTween Between<T>(Node node, float seconds, Func<T> read, Action<T, float> write) => new(node, seconds, () =>
    {
        var from = read();
        return t => write(from, t);
    });

    private static Tween Adding(Node node, float seconds, Action<float> add)
    {
        var reached = 0f;
        return Tween.Run(seconds, t =>
        {
            // Going from progress 0.5 to 0.8 adds 0.3 of the amount. A restart or a yoyo's way
            // back gives a negative step, which takes back only what this tween added.
            add(t - reached);
            reached = t;
        }, node);
    }
}
