using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tweening;

/// <summary>Changes one value, with the eased progress in every frame.</summary>
internal sealed class ValueTween : Tween
{
    private readonly float _seconds;
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;

    /// <param name="begin">Runs when the tween first takes effect, and reads the value to start from.</param>
    public ValueTween(Node? target, float seconds, Func<Action<float>> begin)
        : base(target) => (_seconds, _begin) = (seconds, begin);

    public ValueTween(Node? target, float seconds, Action<float> apply)
        : base(target) => (_seconds, _apply) = (seconds, apply);

    private protected override float Seconds => _seconds;

    private protected override void Apply(float progress) => (_apply ??= _begin!())(progress);
}
