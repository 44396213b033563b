using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>A movement that plays from its beginning each time its node comes into view, and stops when the node goes.</summary>
public sealed class Motion(Func<Node, Tween> play) : TarnelBehaviour
{
    private Tween? _tween;

    /// <summary>How a mark arrives on a screen that is already open: a check, an arrow, a label.</summary>
    public static Motion PopIn() => new(node => node.Scaled(0.85f).TweenScale(1, 0.22f).WithEase(Ease.OutBack));

    /// <summary>Asks for attention by swelling and shrinking.</summary>
    public static Motion Pulse(float scale = 1.12f, float seconds = 0.5f) =>
        new(node => node.Scaled(1).TweenScale(scale, seconds).WithLoops(Tween.Forever, LoopType.Yoyo));

    public static Motion Spin(float secondsPerTurn) =>
        new(node => node.TweenRotateBy(-360, secondsPerTurn).WithEase(Ease.Linear).WithLoops(Tween.Forever));

    /// <summary>Floats up and down around the node's place in the layout.</summary>
    public static Motion Bob(float height = 12, float seconds = 0.8f) =>
        new(node => node.At(node.X, 0).TweenY(height, seconds).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopType.Yoyo));

    protected override void OnEnable() => _tween = play(Node);

    protected override void OnDisable() => _tween?.Kill(complete: true);
}
