using Tarnel.Game.Production.Levels;

namespace Tarnel.Tools.Balance.Planning;

/// <summary>A workstation, the warehouse or the market, under the name that it has on the screen.</summary>
public sealed record LevelledPart(string Name, LevelModel Model, ILevelUpInfo Output)
{
    public int Level => Model.Level.Value;

    public double RateAt(int level) => Output.GetValueAtLevel(level);

    public double CostOf(int from, int to) => Enumerable.Range(from + 1, to - from).Sum(Model.GetCostForLevel);

    public int NextBigUpgrade(int level) =>
        Enumerable.Range(level + 1, Model.MaxLevel - level).FirstOrDefault(Model.IsLevelBigUpgrade, Model.MaxLevel);
}
