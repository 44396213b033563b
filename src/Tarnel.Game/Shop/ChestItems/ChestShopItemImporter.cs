using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Shop.ChestItems;

/// <summary>The wait between two free chests.</summary>
public sealed class ChestShopItemImporter(SuperWorkerChestParamsEntity parameters) : AbstractImporter, ITimedData
{
    public double MaxDuration(int identifier) => parameters.ValueOf("FreeChestCooldown");

    public double TimePerExtension(int identifier) => 0;
}
