using Tarnel.Game.Framework;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>Fetches the event from the backend and puts it on this machine's clock.</summary>
[LogCategory("EventFactory")]
public sealed class EventFactoryBackendService(IEventFactoryBackendConnection connection, Stage stage, ILogger logger) : AbstractDisposable
{
    private readonly ReactiveProperty<EventFactoryDto?> _received = new(null);

    /// <summary>The latest answer; null before the first.</summary>
    public IObservable<EventFactoryDto?> ReceivedEventFactoryData => _received;

    /// <summary>A request that fails is logged by the connection and not repeated.</summary>
    public void RequestEventFactoryData() =>
        connection.GetActiveEventFactory().IgnoreFailure().IfNotNull().Take(1).Subscribe(OnResponse).AddTo(Disposer);

    private static bool IsDate(DateTime now, double secondsAhead) =>
        secondsAhead > (DateTime.MinValue - now).TotalSeconds + 1 && secondsAhead < (DateTime.MaxValue - now).TotalSeconds - 1;

    private void OnResponse(GetActiveEventFactoryResponse response)
    {
        logger.Trace("EventFactoryData received: {0}", response);
        var now = stage.Clock.GetUtcNow().UtcDateTime;
        var (id, theme, toStart, toEnd) = response;

        // Once saved, such an event would break every later scene.
        if (!Enum.IsDefined((EventTheme)theme) || !IsDate(now, toStart) || !IsDate(now, toEnd))
        {
            logger.Warning("EventFactoryData dropped: {0}", response);
            return;
        }

        var dto = new EventFactoryDto(id, (EventTheme)theme, toStart < 0 && toEnd > 0, now + Seconds.ToSpan(toStart), now + Seconds.ToSpan(toEnd));
        _received.SetValueAndForceNotify(dto);
        logger.Trace("EventFactoryDataDto created: {0}", dto);
    }
}
