/*
 * Holds the records behind PrestigeSavegame, each created with the object and init-only, so no
 * wrapper is left on a replaced record.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Prestige;

/// <summary>The stored form of <see cref="PrestigeSavegame"/>.</summary>
public sealed class PrestigeSavegameData
{
    public LevelSavegameData LevelSavegameData { get; init; } = new();
    /// <summary>
    /// Four of the records here share this type, so the property name alone tells them apart.
    /// </summary>
    public CurrencySavegameData PrestigeCurrencySavegameData { get; init; } = new();
    public CurrencySavegameData BestPrestigeCurrencySavegameData { get; init; } = new();
    public CurrencySavegameData LastPrestigeCurrencySavegameData { get; init; } = new();
    public OwnershipSavegameData ShouldShowBannerSavegameData { get; init; } = new();
    public CurrencySavegameData BestPrestigeNetworthSavegameData { get; init; } = new();
    public OwnershipSavegameData PrestigeOwnershipSavegameData { get; init; } = new();
    public CountSavegameData SalvageCountSavegameData { get; init; } = new();
}
