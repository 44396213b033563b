/*
 * Supplies the free chest's cooldown from the chest parameter table as timed data, with one wait
 * whatever the identifier.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Shop.ChestItems;

/// <summary>The wait between two free chests.</summary>
public sealed class ChestShopItemImporter(SuperWorkerChestParamsEntity parameters) : AbstractImporter, ITimedData
{
    private readonly SuperWorkerChestParamsEntity _parameters = parameters.OrThrowIfMissing("_superWorkerChestParamsEntity");

    /// <summary>
    /// Looked up by name at each call, so the table must hold this key.
    /// </summary>
    public double MaxDuration(int identifier) => _parameters.ValueOf("FreeChestCooldown");

    /// <summary>
    /// Zero, so an extension adds no time.
    /// </summary>
    public double TimePerExtension(int identifier) => 0;
}
