using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>Reads for callers that may have no current event.</summary>
public static class EventFactoryExtensions
{
    public static Factory GetCurrentEventFactoryOrDefault(this EventFactoryDataModel? model) =>
        model?.Factory.Value ?? Factory.FoodEventFactory;

    public static int GetCurrentEventIdOrDefault(this EventFactoryDataModel? model) => model?.EventId.Value ?? -1;

    public static EventTheme GetThemeOrDefault(this EventFactoryDataModel? model) => model?.EventTheme.Value ?? EventTheme.Food;

    /// <summary>Fires at once, and whenever the current event is replaced, ticks, or changes its state or its badge.</summary>
    public static IObservable<Unit> Changes(this EventFactorySelectorModel selector) => selector.CurrentEvent
        .Select(current => current is null
            ? Observable.Return(Unit.Default)
            : Observable.Merge(current.RemainingSeconds.AsUnit(), current.EventState.AsUnit(), current.UnlockedBadgeTier.AsUnit()))
        .Switch();
}
