/*
 * Keeps the header as plain values, with strings that start empty rather than null and numbers
 * that start at 0.
 */
namespace Tarnel.Game.Savegame.Records;

/// <summary>The stored form of <see cref="MetaSavegame"/>.</summary>
public sealed class MetaSavegameData
{
    public string SavegameId { get; set; } = "";
    public string CurrentBundleVersion { get; set; } = "";
    public string CreatedBundleVersion { get; set; } = "";
    public int SavegameVersion { get; set; }
    /// <summary>
    /// MetaSavegame turns these ticks into a DateTime through Saved.Time.
    /// </summary>
    public long SavegameCreatedTimestampInTicks { get; set; }
    public long SavegameLastSavedTimestampInTicks { get; set; }
    public string PayloadHash { get; set; } = "";
    public double NetWorth { get; set; }
}
