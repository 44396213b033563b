using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Backend.SocialPanel;

/// <summary>Loads the friends for the social panel whenever they may have changed.</summary>
public sealed class PlayfabSocialPanelController(
    PlayfabFriendsController friends,
    PlayfabSocialStatusModel status,
    VisibleController panel,
    InvitePanelController invites,
    ILogger logger) : AbstractController
{
    /// <summary>The whole list after each load, by name.</summary>
    public IObservable<IEnumerable<PersonDto>> FriendLists => status.IsLinked.IfTrue()
        .Do(isLinked => logger.Debug("isLoggedIn: {0}", isLinked))
        .AsUnit()
        .Merge(panel.OnOpen.Where(_ => status.IsLoggedIn.Value))
        .Merge(invites.InvitationSent)
        .SelectMany(_ => friends.GetPersonDtos(forceReload: true))
        .Select(ByName);

    /// <summary>The friends in the order of their names in the player's language; a stable order, so equal names stay as listed.</summary>
    public static IEnumerable<PersonDto> ByName(IEnumerable<PersonDto> persons) =>
        persons.OrderBy(person => person.Name, StringComparer.CurrentCulture);
}
