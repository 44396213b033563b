using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Friends;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Backend.Persons;

/// <summary>Hands the friends to the screens. A request that fails gives nothing: the screens keep what they show.</summary>
public sealed class PlayfabFriendsController(IFriendsService friendsService) : AbstractController
{
    /// <summary>The first failure ends the stream; the retries that follow only refresh the friends service.</summary>
    public IObservable<IReadOnlyList<PersonDto>> GetPersonDtos(bool forceReload) =>
        BackendCalls.Answer<IReadOnlyList<PersonDto>>(observer => friendsService.GetFriendsList(forceReload)
            .WithRetries(_ => observer.OnCompleted())
            .IgnoreFailure(error => Log.Warning($"The friends could not be fetched: {error.Message}"))
            .Subscribe(friends => observer.Finish([.. friends.Select(PersonDtoDataMapper.CreatePersonDto)]))
            .AddTo(Disposer));

    public IObservable<IEnumerable<PersonDto>> FindByBestFactory(Factory factory) => Find(person => person.BestFactory == factory);

    public IObservable<IEnumerable<PersonDto>> FindByEventId(int eventId) => Find(person => person.LastEventId == eventId);

    private IObservable<IEnumerable<PersonDto>> Find(Func<PersonDto, bool> matches) =>
        GetPersonDtos(forceReload: false).Select(persons => persons.Where(matches));
}
