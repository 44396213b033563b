namespace Tarnel.Tools.Balance.Planning;

/// <summary>Spends a budget on paper, always on the levels that pay best, so that the player opens each panel only once.</summary>
public sealed class LevelPlan
{
    /// <summary>A step is made this much of the budget at least, which keeps the plan of a rich player short.</summary>
    private const double SmallestShare = 0.002;

    private readonly IncomeForecast _forecast;
    private readonly int[] _levels;
    private readonly double[] _rates;
    private readonly Step[][] _steps;
    private readonly double _smallestCost;

    /// <param name="forecast">The factory as it stands.</param>
    /// <param name="budget">The cash to spend.</param>
    /// <param name="rival">The <see cref="Wish.Burden"/> of the best other use of the cash. Levels that are no better are left.</param>
    public LevelPlan(IncomeForecast forecast, double budget, double rival)
    {
        (_forecast, _smallestCost) = (forecast, Math.Min(budget, rival / 10) * SmallestShare);
        _levels = [.. forecast.Parts.Select(part => part.Level)];
        _rates = [.. forecast.Parts.Select(part => part.RateAt(part.Level))];
        _steps = [.. _levels.Select((_, part) => StepsOf(part))];
        while (BestStep() is var (part, step, burden) && burden < rival)
        {
            if (Cost + step.Cost > budget)
            {
                // The way to a big upgrade can be walked in parts.
                step = _steps[part][0];
                if (Cost + step.Cost > budget)
                {
                    IsShortOfCash = true;
                    return;
                }
            }

            (Cost, _levels[part], _rates[part]) = (Cost + step.Cost, step.Level, step.Rate);
            _steps[part] = StepsOf(part);
        }
    }

    public double Cost { get; }

    /// <summary>More levels would still beat the rival.</summary>
    public bool IsShortOfCash { get; }

    public IEnumerable<(LevelledPart Part, int Levels)> Orders =>
        _forecast.Parts.Select((part, index) => (Part: part, Levels: _levels[index] - part.Level)).Where(order => order.Levels > 0);

    private Step[] StepsOf(int index)
    {
        var (part, level) = (_forecast.Parts[index], _levels[index]);
        if (level == part.Model.MaxLevel)
        {
            return [];
        }

        var big = part.NextBigUpgrade(level);
        var (small, cost) = (level + 1, part.Model.GetCostForLevel(level + 1));
        while (small < big && cost < _smallestCost)
        {
            cost += part.Model.GetCostForLevel(++small);
        }

        return [new(small, cost, part.RateAt(small)), new(big, part.CostOf(level, big), part.RateAt(big))];
    }

    private (int Part, Step Step, double Burden)? BestStep()
    {
        var income = _forecast.IncomeAt(_rates);
        (int Part, Step Step, double Burden)? best = null;
        for (var part = 0; part < _steps.Length; part++)
        {
            var rate = _rates[part];
            foreach (var step in _steps[part])
            {
                _rates[part] = step.Rate;
                var burden = Wish.BurdenOf(step.Cost, (_forecast.IncomeAt(_rates) / income) - 1);
                best = burden < (best?.Burden ?? double.PositiveInfinity) ? (part, step, burden) : best;
            }

            _rates[part] = rate;
        }

        return best;
    }

    private sealed record Step(int Level, double Cost, double Rate);
}
