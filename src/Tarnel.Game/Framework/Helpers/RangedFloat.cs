namespace Tarnel.Game.Framework.Helpers;

/// <summary>A tuning value that varies at random between two ends.</summary>
public readonly record struct RangedFloat(float MinValue, float MaxValue)
{
    public float GetRandomInRange() => float.Lerp(MinValue, MaxValue, Stage.Current.Random.NextSingle());
}
