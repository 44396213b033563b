using Tarnel.Engine.Input;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>Picks a number by where the pointer is held along it.</summary>
public class Slider(float min, float max) : Node, IDragTarget
{
    private readonly ReactiveProperty<float> _value = new(min);

    public float Min { get; set; } = min;

    public float Max { get; set; } = max;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value.Value;
        set => _value.Value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
    }

    /// <summary>The value on subscribing, then every change.</summary>
    public IObservable<float> Values => _value;

    /// <summary>Where the value lies between the ends, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void Grab(Vector2 pointer) => Drag(pointer, Vector2.Zero);

    public void Drag(Vector2 pointer, Vector2 delta)
    {
        var track = LocalRect.Shrink(Padding);
        Value = float.Lerp(Min, Max, (ScreenToLocal(pointer).X - track.Min.X) / track.Width);
    }

    public void Drop()
    {
    }
}
