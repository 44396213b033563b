/*
 * Passes one backend answer through EventFactoryBackendService and checks what it publishes. The
 * subscription is made before the request, because the answer arrives while
 * RequestEventFactoryData is still running.
 */
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Tests.Game.EventFactories;

public sealed class EventFactoryBackendServiceTests : StageTest
{
    /// <summary>
    /// A time of exactly 0 on either side is already inactive. A start 1e12 seconds ago lies some
    /// 31,700 years back, outside the range of DateTime, so that answer is dropped.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 1, true)]
    [InlineData(2, 0, 1, false)]
    [InlineData(2, -1, 0, false)]
    [InlineData(3, -1, 1, null)]
    [InlineData(-1, -1, 1, null)]
    [InlineData(0, -1e12, 1, null)]
    [InlineData(0, -1, 1e300, null)]
    [InlineData(0, double.NaN, 1, null)]
    public void An_answer_is_active_strictly_between_its_times_and_dropped_if_it_makes_no_sense(
        int theme, double toStart, double toEnd, bool? isActive)
    {
        var connection = new Answering(new GetActiveEventFactoryResponse(7, theme, toStart, toEnd));
        using var service = new EventFactoryBackendService(connection, Stage.Current, new Logger("EventFactory", [], LogLevel.Trace));
        // Stays null if nothing is published, which keeps a dropped answer apart from an inactive
        // event.
        EventFactoryDto? received = null;
        service.ReceivedEventFactoryData.Subscribe(dto => received = dto);

        service.RequestEventFactoryData();

        Assert.Equal(isActive, received?.IsActive);
    }

    private sealed class Answering(GetActiveEventFactoryResponse response) : IEventFactoryBackendConnection
    {
        public IObservable<GetActiveEventFactoryResponse?> GetActiveEventFactory() => Observable.Return(response);
    }
}
