namespace Tarnel.Game.Framework.Helpers;

/// <summary>A tuning value that varies at random between two ends.</summary>
public readonly record struct RangedFloat(float MinValue, float MaxValue)
{
    /// <summary>The steps between the ends: as many as a float's fraction holds, so that every step is exact.</summary>
    private const int Steps = 1 << 24;

    /// <summary>A value between the ends, both of them included.</summary>
    public float GetRandomInRange() => GetRandomInRange(Stage.Current.Random);

    public float GetRandomInRange(Random random) => float.Lerp(MinValue, MaxValue, random.Next(Steps + 1) / (float)Steps);
}
