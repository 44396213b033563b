using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>Fetches the event from the backend and puts it on this machine's clock.</summary>
[LogCategory("EventFactory")]
public sealed class EventFactoryBackendService : AbstractDisposable
{
    private readonly Subject<Unit> _requests = new();
    private readonly ReactiveProperty<EventFactoryDto?> _received = new(null);
    private readonly Stage _stage;
    private readonly ILogger _logger;

    public EventFactoryBackendService(IEventFactoryBackendConnection connection, Stage stage, ILogger logger)
    {
        (_stage, _logger) = (stage, logger);
        _requests.SelectMany(_ => connection.GetActiveEventFactory().IgnoreFailure()).IfNotNull().Subscribe(OnResponse).AddTo(Disposer);
    }

    /// <summary>The latest answer; null before the first.</summary>
    public IObservable<EventFactoryDto?> ReceivedEventFactoryData => _received;

    /// <summary>A request that fails is logged by the connection and not repeated.</summary>
    public void RequestEventFactoryData() => _requests.OnNext(Unit.Default);

    private static bool IsDate(DateTime now, double secondsAhead) =>
        secondsAhead > (DateTime.MinValue - now).TotalSeconds + 1 && secondsAhead < (DateTime.MaxValue - now).TotalSeconds - 1;

    private void OnResponse(GetActiveEventFactoryResponse response)
    {
        _logger.Trace("EventFactoryData received: {0}", response);
        var now = _stage.Clock.GetUtcNow().UtcDateTime;
        var (id, theme, toStart, toEnd) = response;

        // Once saved, such an event would break every later scene.
        if (!Enum.IsDefined((EventTheme)theme) || !IsDate(now, toStart) || !IsDate(now, toEnd))
        {
            _logger.Warning("EventFactoryData dropped: {0}", response);
            return;
        }

        var (starts, ends) = (now + Seconds.ToSpan(toStart), now + Seconds.ToSpan(toEnd));
        var dto = new EventFactoryDto(id, (EventTheme)theme, toStart < 0 && toEnd > 0, starts, ends);
        _received.SetValueAndForceNotify(dto);
        _logger.Trace("EventFactoryDataDto created: {0}", dto);
    }
}
