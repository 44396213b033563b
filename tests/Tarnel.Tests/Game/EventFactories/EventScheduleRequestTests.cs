/*
 * Counts how many requests to the backend each occasion causes. The test class itself is both the
 * login service and the backend connection handed to the services, so it can set the login state
 * and count the calls. A first login stores an event in the savegame, the counter is then reset,
 * and after that the occasion of the row takes place.
 */
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Backend.Login.Events;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Tests.Game.Savegame;

namespace Tarnel.Tests.Game.EventFactories;

/// <summary>When the game asks the backend for the event: on these occasions only, and never by the clock.</summary>
public sealed class EventScheduleRequestTests : SavegameTest, IDeviceAuthenticationService, IEventFactoryBackendConnection
{
    /// <summary>
    /// True during the preparation, then set to the login state of the row.
    /// </summary>
    private readonly ReactiveProperty<bool> _isAuthenticated = new(true);
    private int _requests;

    IReadOnlyReactiveProperty<bool> IDeviceAuthenticationService.IsAuthenticated => _isAuthenticated;

    IReadOnlyReactiveProperty<string?> IDeviceAuthenticationService.BackendId { get; } = new ReactiveProperty<string?>(null);

    /// <summary>
    /// A login event asks even while IsAuthenticated is still false, but a visit to the map or a
    /// resume asks only when it is true.
    /// </summary>
    [Theory]
    [InlineData("map", true, 1)]
    [InlineData("map", false, 0)]
    [InlineData("factory", true, 0)]
    [InlineData("login", false, 1)]
    [InlineData("resume", true, 1)]
    [InlineData("resume", false, 0)]
    [InlineData("minutes", true, 0)]
    public void The_event_is_asked_for_on_a_visit_to_the_map_a_login_and_a_resume(string occasion, bool isLoggedIn, int requests)
    {
        var payload = new PayloadSavegame(NewGame().PayloadSavegameData);
        using var backend = new EventFactoryBackendService(this, Stage, new Logger("EventFactory", [], LogLevel.Trace));
        using var service = new EventSavegameService(backend, this, new RxDispatcher(Stage), EventBus, Get<SavegameBuilder>());
        service.Setup(payload);

        // An event long over, whose end screen was seen: nothing holds back the news of the next.
        EventBus.Publish(new DeviceLoginSuccessEvent());
        // The login must have stored exactly one event, the one that GetActiveEventFactory returns
        // below. It is then aged by hand, as it would otherwise run for another hour.
        var latest = Assert.Single(payload.AllEventsSavegame.AllEvents);
        (latest.EndTime.ExpirationTime.Value, latest.HasSeenEventEndScreen.Value) = (DateTime.MinValue, true);
        (_requests, _isAuthenticated.Value) = (0, isLoggedIn);

        switch (occasion)
        {
            case "map" or "factory":
                EventBus.Publish(new ActiveSceneChangedEvent(occasion == "map" ? Scenes.MapScene : Scenes.Game));
                break;
            case "login":
                EventBus.Publish(new DeviceLoginSuccessEvent());
                break;
            case "resume":
                // There is no resume without a pause before it. Both steps fall under the count,
                // so the pause must not ask as well.
                Stage.SetPaused(true);
                Stage.SetPaused(false);
                break;
            default:
                // A quarter of an hour passes without any occasion, which would expose a request
                // made by a timer.
                Play(TimeSpan.FromMinutes(15));
                break;
        }

        Assert.Equal(requests, _requests);
    }

    IObservable<GetActiveEventFactoryResponse?> IEventFactoryBackendConnection.GetActiveEventFactory()
    {
        // Counted when the method is called, whether or not the result is subscribed to.
        _requests++;
        return Observable.Return<GetActiveEventFactoryResponse?>(new GetActiveEventFactoryResponse(1, 0, -60, 3600));
    }
}
