namespace Tarnel.Game.Localization;

/// <summary>The languages that the game speaks. The number is stored as a preference, where 0 means that none is chosen yet.</summary>
public enum Language
{
    English = 1,
    German = 2,
    Spanish = 3,
    French = 4,
    Italian = 5,
    Portuguese = 6,
    ChineseSimplified = 7,
    ChineseTraditional = 8,
    Russian = 9,
    Korean = 10,
    Japanese = 11,
    Turkish = 12,
}
