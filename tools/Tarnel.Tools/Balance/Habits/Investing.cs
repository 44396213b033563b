using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Balance.Planning;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Spends the cash on whatever pays best, and saves up when that is out of reach.</summary>
public sealed class Investing(Hands hands, Chronicler chronicler) : IHabit
{
    /// <summary>A player who has so many times the price of a wish does not stop to compare it with levels.</summary>
    private const double Trifle = 5;

    private static readonly (string Tab, int Levels)[] Notches = [("Times50", 50), ("Times10", 10), ("Times1", 1)];

    private readonly WishList _wishes = new(hands, chronicler);

    private GameDriver Game => hands.Game;

    public void Practise()
    {
        if (!Game.Built.ManagerPool.WorkflowAutomated.Value)
        {
            return;
        }

        chronicler.Paybacks.LookAtGrades(Game.Built);

        while (_wishes.Current().Where(wish => wish.Cost * Trifle <= Game.Cash).OrderBy(wish => wish.Cost).Any(wish => wish.Buy()))
        {
            hands.BackToFloor();
        }

        // Levels are judged by what the workstations make, so that comes first.
        new Arranging(hands).Practise();
        var best = _wishes.Current().MinBy(wish => wish.Burden);
        var forecast = new IncomeForecast(Game.Built);
        if (best is null && Game.Built.Factory.IsEventFactory() && Game.Built.SlotsModel.AtMaxLevel() && FinishEvent(forecast))
        {
            return;
        }

        var plan = new LevelPlan(forecast, Game.Cash, best?.Burden ?? double.MaxValue);
        foreach (var (part, levels) in plan.Orders.ToList())
        {
            LevelUp(part.Name, levels);
        }

        if (!plan.IsShortOfCash && best?.Cost <= Game.Cash)
        {
            best.Buy();
        }
    }

    /// <summary>The gold badge asks for every last level, whether it pays or not.</summary>
    private bool FinishEvent(IncomeForecast forecast)
    {
        var cheap = forecast.Parts.Where(part => part.Level < part.Model.MaxLevel)
            .Select(part => (part.Name, Cost: part.CostOf(part.Level, part.Model.MaxLevel)))
            .OrderBy(part => part.Cost)
            .ToList();
        var isLast = cheap.Sum(part => part.Cost) <= Game.Cash;
        return cheap.Where(part => isLast || part.Cost * Trifle <= Game.Cash)
            .Count(part => hands.Errand($"{part.Name}/Level", "LevelUpPanel/Max", "LevelUpPanel/Upgrade")) > 0;
    }

    private void LevelUp(string part, int levels)
    {
        hands.BackToFloor();
        if (!hands.Tap($"{part}/Level"))
        {
            return;
        }

        var left = levels;
        foreach (var (tab, size) in Notches.Where(notch => left >= notch.Levels && notch.Levels * 20 > levels))
        {
            hands.Drum($"LevelUpPanel/{tab}", 1);
            hands.Drum("LevelUpPanel/Upgrade", left / size);
            left %= size;
        }

        hands.BackToFloor();
    }
}
