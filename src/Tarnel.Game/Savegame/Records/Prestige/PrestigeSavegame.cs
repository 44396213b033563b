/*
 * Wraps a factory's prestige state part by part, giving each part its own nested record to work
 * on.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Prestige;

/// <summary>A factory's prestige level, stars and records.</summary>
public sealed class PrestigeSavegame(PrestigeSavegameData data)
{
    public LevelSavegame LevelSavegame { get; } = new(data.LevelSavegameData);
    /// <summary>
    /// The current, best and last amounts have separate records, so updating one leaves the others
    /// as they are.
    /// </summary>
    public CurrencySavegame PrestigeCurrencySavegame { get; } = new(data.PrestigeCurrencySavegameData);
    public CurrencySavegame BestPrestigeCurrencySavegame { get; } = new(data.BestPrestigeCurrencySavegameData);
    public CurrencySavegame LastPrestigeCurrencySavegame { get; } = new(data.LastPrestigeCurrencySavegameData);
    public OwnershipSavegame ShouldShowBanner { get; } = new(data.ShouldShowBannerSavegameData);
    /// <summary>
    /// Net worth is kept in a currency record too, the same form as the amounts above.
    /// </summary>
    public CurrencySavegame BestPrestigeNetworthSavegame { get; } = new(data.BestPrestigeNetworthSavegameData);
    public OwnershipSavegame PrestigeOwnershipSavegame { get; } = new(data.PrestigeOwnershipSavegameData);
    public CountSavegame SalvageCountSavegame { get; } = new(data.SalvageCountSavegameData);
}
