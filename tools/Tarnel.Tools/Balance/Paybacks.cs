using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Startup.Build;
using Tarnel.Tools.Balance.Planning;

namespace Tarnel.Tools.Balance;

/// <summary>A recipe or grade that was bought, and the cash a second that it added to its factory's income when it arrived.</summary>
/// <param name="IsSold">Whether the factory was selling the product then.</param>
public sealed record Payback(Factory Factory, bool IsGrade, string What, TimeSpan Age, double Price, double Gain, bool IsSold)
{
    /// <summary>How long the added income takes to earn the price back; null if it added nothing.</summary>
    public TimeSpan? Time => Gain > 0 && Price / Gain < TimeSpan.MaxValue.TotalSeconds / 2 ? TimeSpan.FromSeconds(Price / Gain) : null;
}

/// <summary>
/// Measures what each new recipe and each grade is worth, in the game as it is played. Both are judged by the factory's income before
/// boosts, at the levels it has at that moment: a recipe just before and just after it is bought and put to work, a grade at the moment
/// its research ends, with and without the grade.
/// </summary>
public sealed class Paybacks(Diary diary, Func<TimeSpan> age)
{
    private readonly Dictionary<(Factory, Resource), RecipeUpgradeLevel> _grades = [];

    /// <summary>Buys something that changes what the floor makes, and notes what that added.</summary>
    public bool Measure(FactoryBuildContext built, Resource product, double price, Func<bool> buy)
    {
        var before = new IncomeForecast(built).Income;
        if (!buy())
        {
            return false;
        }

        Note(built, false, product, $"{product}", price, new IncomeForecast(built).Income - before);
        return true;
    }

    /// <summary>Notes each grade that has arrived in the open factory since it was last looked at.</summary>
    public void LookAtGrades(FactoryBuildContext built)
    {
        foreach (var (product, model) in built.RecipeUpgradeModels)
        {
            var grade = model.RecipeUpgradeLevel.Value;
            if (_grades.TryGetValue((built.Factory, product), out var was) && grade > was)
            {
                var share = model.GetProductionFactorAt(was) / model.GetProductionFactorAt(grade);
                var without = new IncomeForecast(built, each => built.ValueOf(each) * (each == product ? share : 1)).Income;
                var price = Enumerable.Range((int)was + 1, grade - was)
                    .Sum(level => model.GetUpgradeCostForLevel((RecipeUpgradeLevel)level));
                Note(built, true, product, $"{product} {grade}", price, new IncomeForecast(built).Income - without);
            }

            _grades[(built.Factory, product)] = grade;
        }
    }

    private void Note(FactoryBuildContext built, bool isGrade, Resource product, string what, double price, double gain)
    {
        var isSold = built.Workstations.Any(station =>
            station.ActiveRecipeModel.GetOutputResource() == product && station.ChooseOutputStorageModel.UseSellOutput.Value);
        diary.Paybacks.Add(new Payback(built.Factory, isGrade, what, age(), price, gain, isSold));
    }
}
