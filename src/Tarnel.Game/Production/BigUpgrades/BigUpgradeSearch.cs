using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Production.BigUpgrades;

/// <summary>Finds the big upgrades around a level. The table answers null for a level that it lacks.</summary>
public static class BigUpgradeSearch
{
    public static int Next(Func<int, bool?> isBigUpgrade, int level)
    {
        for (var next = level + 1; isBigUpgrade(next) is { } isBig; next++)
        {
            if (isBig)
            {
                return next;
            }
        }

        return IBigUpgradeData.None;
    }

    public static int Last(Func<int, bool?> isBigUpgrade, int level)
    {
        var last = Math.Max(1, level);
        while (last > 1 && isBigUpgrade(last) != true)
        {
            last--;
        }

        return last;
    }
}
