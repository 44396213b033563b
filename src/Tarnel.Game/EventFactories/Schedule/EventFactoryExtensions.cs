using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>Reads for callers that may have no current event.</summary>
public static class EventFactoryExtensions
{
    public static Factory GetCurrentEventFactoryOrDefault(this EventFactoryDataModel? model) =>
        model?.Factory.Value ?? Factory.FoodEventFactory;

    public static int GetCurrentEventIdOrDefault(this EventFactoryDataModel? model) => model?.EventId.Value ?? -1;
}
