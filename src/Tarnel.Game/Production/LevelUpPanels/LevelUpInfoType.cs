namespace Tarnel.Game.Production.LevelUpPanels;

/// <summary>How a row of a level-up panel writes its numbers.</summary>
public enum LevelUpInfoType
{
    NumberIncrease = 1,
    AmountIncrease = 2,
    TimeReduction = 3,
    AmountPerSecondIncrease = 4,
    AmountPerSecondIncreaseWithDecimal = 5,
    AmountIncreaseWithDecimal = 6,
    CashPerSecondIncrease = 7,
    AmountPerMinuteIncrease = 8,
    CashPerMinuteIncrease = 9,
    SpeedIncrease = 10,
}
