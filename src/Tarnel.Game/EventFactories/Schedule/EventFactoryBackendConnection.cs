using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Framework.Services;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>The running event, or else the next. Its seconds count from now, and are negative for what has passed.</summary>
public sealed record GetActiveEventFactoryResponse(int Id, int Theme, double SecondsToStart, double SecondsToEnd)
{
    public override string ToString() => $"Id: {Id}, Theme: {Theme}, SecondsToStart: {SecondsToStart}, SecondsToEnd: {SecondsToEnd}";
}

/// <summary>Calls the cloud function that knows the calendar of events.</summary>
public sealed class EventFactoryBackendConnection(
    IBackendClient client, IPlayFabRequestFactory requestFactory, IPlayFabLogger callLog, ISystemInfoService systemInfo)
    : AbstractBackendConnection(client, requestFactory, callLog), IEventFactoryBackendConnection
{
    private const string GetActiveEventFactoryFunctionName = "getActiveEventFactory";

    public IObservable<GetActiveEventFactoryResponse?> GetActiveEventFactory() =>
        SendRequest<GetActiveEventFactoryResponse>(GetActiveEventFactoryFunctionName, new GetActiveEventFactoryRequest(systemInfo.Version));

    private sealed record GetActiveEventFactoryRequest(string Version);
}
