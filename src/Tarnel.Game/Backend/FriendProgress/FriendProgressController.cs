using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Backend.FriendProgress;

/// <summary>Works out where in a factory, or on the map, the friends stand. It answers each time the account is linked.</summary>
public sealed class FriendProgressController(PlayfabFriendsController friends, IPlayFabAccountLinkService accountLink) : AbstractController
{
    /// <summary>The friends for whom this is the most advanced factory, or who play the same event, by their last workstation.</summary>
    public IObservable<ILookup<int, PersonDto>> BySlot(Factory factory, EventFactorySelectorModel events) => WhenLinked(() =>
    {
        if (!factory.IsEventFactory())
        {
            return friends.FindByBestFactory(factory).Select(persons => persons.ToLookup(person => person.BestWorkstation));
        }

        return events.CurrentEvent.Value.GetCurrentEventIdOrDefault() is >= 0 and var eventId
            ? friends.FindByEventId(eventId).Select(persons => persons.ToLookup(person => person.BestEventWorkstation))
            : Observable.Empty<ILookup<int, PersonDto>>();
    });

    public IObservable<ILookup<Factory, PersonDto>> ByFactory() =>
        WhenLinked(() => friends.GetPersonDtos(forceReload: false).Select(persons => persons.ToLookup(person => person.BestFactory)));

    private IObservable<T> WhenLinked<T>(Func<IObservable<T>> request) =>
        accountLink.IsLinkedWithFacebook.IfTrue().Select(_ => request()).Switch();
}
