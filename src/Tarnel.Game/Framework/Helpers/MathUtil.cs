namespace Tarnel.Game.Framework.Helpers;

/// <summary>Arithmetic that <see cref="Math"/> lacks.</summary>
public static class MathUtil
{
    /// <summary>The step of a cyclic counter: a value outside the range starts over at its minimum.</summary>
    public static int Repeat(int value, int min, int max) => value < min || value > max ? min : value;
}
