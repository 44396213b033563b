using Tarnel.Game.Backend.Avatars;
using Tarnel.Game.Backend.BadgeLeaderboard;
using Tarnel.Game.Backend.BadgeLeaderboard.Views;
using Tarnel.Game.Backend.Friends;
using Tarnel.Game.Backend.Persons.Views;

namespace Tarnel.Game.Backend.Persons.Init;

/// <summary>Makes what all social screens share: the source of the friends, and the row of a person.</summary>
public sealed class PersonFactory(
    SceneContext scene, IFriendsService friendsService, IPlayerAvatarService avatars, PlayfabSocialConfig config) : AbstractFactory(scene)
{
    public PlayfabFriendsController CreatePlayfabFriendsController() => Own(new PlayfabFriendsController(friendsService));

    /// <summary>Hands a view its person, ready to be initialised.</summary>
    public PersonItemView Showing(PersonItemView view, PersonDto person)
    {
        (view.Model, view.Avatars) = (new PersonItemModel(person), avatars);
        return view;
    }

    public void AddRankedRow(ViewList rows, Node parent, LeaderboardItemModel item, Func<string> score)
    {
        var row = LeaderboardItemView.Template();
        (row.Model, row.Score, row.Config) = (item, score, config);
        rows.Add(parent, row);
        rows.Initialize(Showing(row.Person, item.Person));
    }
}
