using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.LevelUpPanels.Views;

namespace Tarnel.Game.Production.LevelUpPanels;

/// <summary>One value that a level-up panel previews. Rates are given per second, however they are shown.</summary>
public sealed record LevelUpInfo(Sprite Icon, Func<string> Name, LevelUpInfoType Type, ILevelUpInfo Source)
{
    public const double SecondsPerMinute = 60;

    /// <summary>A row labelled by one of the names that the panels of the warehouse and the market share.</summary>
    public LevelUpInfo(Sprite icon, LevelUpInfoView.LevelUpInfoName name, LevelUpInfoType type, ILevelUpInfo source)
        : this(icon, () => LevelUpInfoView.Label(name), type, source)
    {
    }

    /// <summary>For an amount with decimals, how many it shows at most; without it, as many as three significant digits take.</summary>
    public int? Decimals { get; init; }

    public string Format(Factory factory, string prefix, double value) => Type switch
    {
        LevelUpInfoType.NumberIncrease => LocalizationService.NumberIncrease(prefix, value),
        LevelUpInfoType.AmountIncrease => LocalizationService.AmountIncrease(prefix, value),
        LevelUpInfoType.TimeReduction => LocalizationService.TimeReductionInSeconds(prefix, value),
        LevelUpInfoType.AmountPerSecondIncrease => LocalizationService.AmountPerSecondIncrease(prefix, value),
        LevelUpInfoType.AmountPerSecondIncreaseWithDecimal => LocalizationService.AmountPerSecondIncreaseWithDecimal(prefix, value),
        LevelUpInfoType.AmountIncreaseWithDecimal => Decimals is { } decimals
            ? LocalizationService.AmountIncreaseWithDecimal(prefix, value, decimals)
            : LocalizationService.AmountIncreaseWithDecimal(prefix, value),
        LevelUpInfoType.CashPerSecondIncrease => LocalizationService.CashPerSecondIncrease(factory, prefix, value),
        LevelUpInfoType.AmountPerMinuteIncrease => LocalizationService.AmountPerMinuteIncrease(prefix, value * SecondsPerMinute, false),
        LevelUpInfoType.CashPerMinuteIncrease => LocalizationService.CashPerMinuteIncrease(factory, prefix, value * SecondsPerMinute),
        LevelUpInfoType.SpeedIncrease => LocalizationService.SpeedIncrease(prefix, value),
        _ => throw new InvalidOperationException("Unknown info type in ParseCurrentValue"),
    };
}
