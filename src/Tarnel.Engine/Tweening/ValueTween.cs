using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tweening;

/// <summary>
/// Changes one value. <paramref name="begin"/> runs when the tween first takes effect, and reads the value to start from.
/// </summary>
internal sealed class ValueTween(Node? target, float seconds, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? _apply;

    private protected override float Seconds => seconds;

    private protected override void Apply(float progress) => (_apply ??= begin())(progress);
}
