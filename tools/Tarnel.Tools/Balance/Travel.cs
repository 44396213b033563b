using Tarnel.Game.EventFactories;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance;

/// <summary>A factory on the player's round, and how much of the visit it deserves.</summary>
public sealed record Stop(Factory Factory, double Weight);

/// <summary>Chooses the factories of a visit, and goes there over the map.</summary>
public sealed class Travel(Hands hands, Diary diary, BalanceOptions options)
{
    /// <summary>Beyond so many, the older factories take turns. A complete one is left to itself.</summary>
    private const int MostRegularStops = 3;

    private GameDriver Game => hands.Game;

    /// <summary>An unfinished event gets half of the time, or all of an hourly visit. The newest factory counts double.</summary>
    public List<Stop> PlanRound()
    {
        var owned = FactoryUtil.RegularFactories.Where(factory => factory == Factory.GeneralFactory || Game.Owns(factory)).ToList();
        var older = owned[..^1].FindAll(factory => !diary.Has(Milestones.Completed(factory)));
        var turn = diary.Rounds++ * (MostRegularStops - 1);
        List<Stop> stops =
        [
            new(owned[^1], 2),
            .. older.Take(MostRegularStops - 1).Select((_, index) => new Stop(older[(turn + index) % older.Count], 1)),
        ];
        if (UnfinishedEvent() is { } factory)
        {
            stops = options.IsHourly ? [new(factory, 1)] : [.. stops, new(factory, stops.Sum(stop => stop.Weight))];
        }

        return [.. stops.OrderByDescending(stop => stop.Factory == Game.Built.Factory)];
    }

    public bool Enter(Factory factory)
    {
        if (Game.Built.Factory != factory && hands.Leave("MapButton/Open"))
        {
            if (factory.IsEventFactory())
            {
                hands.Tap("EventIsland/Enter");
                hands.Tap("CurrentEventFactoryBadges/Enter");
            }
            else if (!hands.Tap($"{factory}/Enter"))
            {
                hands.Tap($"{factory}/Island", $"{factory}/Enter");
            }

            Game.Wait(1);
        }

        hands.BackToFloor();
        return Game.Built.Factory == factory;
    }

    private Factory? UnfinishedEvent() =>
        Game.PayloadData.AllTutorialsSavegameData.EventFactoryUnlockedTutorialSavegameData.TutorialState != TutorialState.BeforeTutorial
        && Game.Payload.AllEventsSavegame.GetCurrentEventSavegame(Game.Now.UtcDateTime)
            is { UnlockedBadgeTier.Value: < EventBadgeTier.Gold } running
            ? FactoryUtil.GetFactoryFromEventThemeId(running.EventTheme.Value)
            : null;
}
