using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Startup.Build;

namespace Tarnel.Tools.Balance.Planning;

/// <summary>
/// What the open factory would earn at other levels. It follows the game's own simulation, but rounds every limit off, so that a part
/// that is about to become the bottleneck is already worth a little.
/// </summary>
public sealed class IncomeForecast
{
    /// <summary>Higher is closer to a hard limit.</summary>
    private const double Sharpness = 6;

    private readonly Station[] _stations;
    private readonly double[] _requested;
    private readonly bool[] _isImport;
    private readonly double _importsPerRun;

    /// <param name="built">The open factory.</param>
    /// <param name="valueOf">What a product sells for; by default its price at its present grade.</param>
    public IncomeForecast(FactoryBuildContext built, Func<Resource, double>? valueOf = null)
    {
        valueOf ??= built.ValueOf;
        var recipes = built.Workstations.Select(station => station.ActiveRecipeModel.ActiveRecipe.Value).ToList();
        var goods = recipes.SelectMany(recipe => recipe.Input.Keys.Append(recipe.Output)).Distinct().ToList();
        _stations =
        [
            .. built.Workstations.Zip(recipes, (station, recipe) => new Station(
                [.. recipe.Input.Select(input => (goods.IndexOf(input.Key), input.Value))],
                goods.IndexOf(recipe.Output),
                station.ChooseOutputStorageModel.UseSellOutput.Value ? valueOf(recipe.Output) : null)),
        ];
        _requested = [.. goods.Select(good => recipes.Sum(recipe => recipe.Input.GetValueOrDefault(good)))];
        _isImport = [.. goods.Select(good => GameTables.Shared.Resources[(int)good].IsAvialableInWarehouse)];
        _importsPerRun = _requested.Where((_, good) => _isImport[good]).Sum();
        Parts =
        [
            new("Warehouse", built.Warehouse.Level, built.WarehouseTransportedPerSecond),
            new("Market", built.Market.Level, built.MarketTransportedPerSecond),
            .. built.Workstations.Select(each => new LevelledPart($"Workstation{each.Slot}", each.LevelModel, each.ProductionModel)),
        ];
    }

    /// <summary>The warehouse, the market, and then the workstations from the top.</summary>
    public IReadOnlyList<LevelledPart> Parts { get; }

    /// <summary>Cash a second before boosts, at the present levels.</summary>
    public double Income => IncomeAt([.. Parts.Select(part => part.RateAt(part.Level))]);

    /// <summary>Cash a second before boosts, given what each of the <see cref="Parts"/> gets through in a second.</summary>
    public double IncomeAt(ReadOnlySpan<double> rates)
    {
        Span<double> flow = stackalloc double[_requested.Length];
        Span<double> requested = stackalloc double[_requested.Length];
        _requested.CopyTo(requested);
        for (var good = 0; good < flow.Length; good++)
        {
            flow[good] = _isImport[good] ? rates[0] * requested[good] / _importsPerRun : 0;
        }

        var cash = 0.0;
        for (var slot = 0; slot < _stations.Length; slot++)
        {
            var station = _stations[slot];
            var supply = double.MaxValue;
            foreach (var (good, perRun) in station.Inputs)
            {
                var share = flow[good] / requested[good];
                flow[good] -= share * perRun;
                requested[good] -= perRun;
                supply = Math.Min(supply, share);
            }

            var runs = Limit(rates[slot + 2], supply);
            cash += runs * (station.Price ?? 0);
            flow[station.Output] += station.Price is null ? runs : 0;
        }

        return Limit(cash, rates[1]);
    }

    /// <summary>The part of the factory whose doubling would raise the income most.</summary>
    public BottleneckType Bottleneck()
    {
        BottleneckType[] types = [BottleneckType.Warehouse, BottleneckType.Market, BottleneckType.Workstation];
        return types.MaxBy(type =>
            IncomeAt([.. Parts.Select((part, index) => part.RateAt(part.Level) * (types[Math.Min(index, 2)] == type ? 2 : 1))]));
    }

    private static double Limit(double first, double second)
    {
        var (low, high) = first < second ? (first, second) : (second, first);
        return low <= 0 ? 0 : low / Math.Pow(1 + Math.Pow(low / high, Sharpness), 1 / Sharpness);
    }

    /// <param name="Inputs">What one run takes.</param>
    /// <param name="Output">The good that it makes.</param>
    /// <param name="Price">Null if the output is passed on to the workstations below.</param>
    private sealed record Station((int Good, double PerRun)[] Inputs, int Output, double? Price);
}
