namespace Tarnel.Game.Framework.Helpers;

/// <summary>A range of whole numbers that includes both ends.</summary>
public readonly record struct IntRange(int MinValue, int MaxValue)
{
    public bool IsInRange(int value) => value >= MinValue && value <= MaxValue;
}
