namespace Tarnel.Game.Framework.Tables.Curves;

/// <summary>Which levels are big upgrades: an early one for a taste, then one at every fixed interval.</summary>
internal sealed class BigUpgradeSchedule(CurveSheet sheet)
{
    public const int NoReward = 0;

    private readonly int _first = sheet.Whole("FirstBigUpgrade");
    private readonly int _interval = sheet.Whole("BigUpgradeEvery");
    private readonly double _factor = sheet.Positive("BigUpgradeFactor");

    public bool Includes(int level) => CountUpTo(level) > CountUpTo(level - 1);

    public int CountUpTo(int level) => (level >= _first ? 1 : 0) + (level / _interval);

    public double FactorAt(int level) => Math.Pow(_factor, CountUpTo(level));
}
