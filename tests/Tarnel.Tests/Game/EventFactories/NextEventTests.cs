using Tarnel.Game.Backend.Login;
using Tarnel.Game.Backend.Login.Events;
using Tarnel.Game.EventFactories;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Tests.Game.Savegame;

namespace Tarnel.Tests.Game.EventFactories;

/// <summary>
/// The backend tells of the next event while the last one is still saved as the latest: it takes the last one's place at once,
/// unless the last one is over and a player who played it has yet to be shown how it ended.
/// </summary>
public sealed class NextEventTests : SavegameTest, IDeviceAuthenticationService, IEventFactoryBackendConnection
{
    private const int LastEvent = 7;

    IReadOnlyReactiveProperty<bool> IDeviceAuthenticationService.IsAuthenticated { get; } = new ReactiveProperty<bool>(true);

    IReadOnlyReactiveProperty<string?> IDeviceAuthenticationService.BackendId { get; } = new ReactiveProperty<string?>(null);

    [Theory]
    [InlineData("played, its end not yet seen", true, false, true, false)]
    [InlineData("played, its end seen", true, true, true, true)]
    [InlineData("never entered", false, false, true, true)]
    [InlineData("still running", true, false, false, true)]
    public void The_next_event_waits_only_for_an_end_screen_that_is_owed(
        string last, bool wasEntered, bool hasSeenEnd, bool isOver, bool followsAtOnce)
    {
        var payload = new PayloadSavegame(NewGame().PayloadSavegameData);
        var builder = Get<SavegameBuilder>();
        var ended = payload.AllEventsSavegame.AddNewEvent(builder.CreateEventSavegameData(LastEvent));
        var now = TimeService.UtcNow;
        (ended.EventTheme.Value, ended.UnlockedBadgeTier.Value) = (EventTheme.Space, EventBadgeTier.Silver);
        ended.EndTime.ExpirationTime.Value = now.AddHours(isOver ? -1 : 1);
        ended.HasSeenEventEndScreen.Value = hasSeenEnd;
        if (wasEntered)
        {
            payload.AllFactoriesSavegame.AddEventFactory(
                builder.CreateEventFactorySavegameData(Factory.SpaceEventFactory, factoryStartsUnlocked: true));
        }

        using var backend = new EventFactoryBackendService(this, Stage, new Logger("EventFactory", [], LogLevel.Trace));
        using var service = new EventSavegameService(backend, this, new RxDispatcher(Stage), EventBus, Get<SavegameBuilder>());
        service.Setup(payload);
        EventBus.Publish(new DeviceLoginSuccessEvent());
        Step(2);
        Assert.True(followsAtOnce == (payload.AllEventsSavegame.AllEvents.Count == 2), last);

        // The end screen has closed: the next event follows, and the one that ended keeps what it won.
        ended.HasSeenEventEndScreen.Value = true;
        Step(2);
        Assert.Equal([LastEvent, LastEvent + 1], payload.AllEventsSavegame.AllEvents.Select(saved => saved.EventID.Value));
        Assert.Equal((EventTheme.Space, EventBadgeTier.Silver), (ended.EventTheme.Value, ended.UnlockedBadgeTier.Value));
    }

    IObservable<GetActiveEventFactoryResponse?> IEventFactoryBackendConnection.GetActiveEventFactory() =>
        Observable.Return<GetActiveEventFactoryResponse?>(new GetActiveEventFactoryResponse(LastEvent + 1, 2, 3600, 7200));
}
