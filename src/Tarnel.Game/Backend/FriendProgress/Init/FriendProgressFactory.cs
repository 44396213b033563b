/*
 * Places friends' pictures beside workstations or on the map. Each public method makes a
 * controller that groups the friends by place and passes its stream to ShowGroups. For every
 * answer, ShowGroups clears what it showed before and puts one stack at each anchor that has
 * friends, then fills the stack's list with a row per friend. The subscription and the views
 * belong to this factory through Own.
 */
using Tarnel.Game.Backend.Avatars;
using Tarnel.Game.Backend.FriendProgress.Views;
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.Persons.Init;
using Tarnel.Game.Backend.Persons.Views;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Backend.FriendProgress.Init;

/// <summary>Stands the friends at their workstations and on the map. The anchors are places measured in pixels.</summary>
public sealed class FriendProgressFactory(
    SceneContext scene,
    IPlayFabAccountLinkService accountLink,
    IPlayerAvatarService avatars,
    PersonFactory persons,
    VisibleFactory visibles)
    : AbstractFactory(scene)
{
    /// <summary>
    /// The keys of anchorsBySlot must use the same numbering as the friends' last workstation,
    /// since that number is what BySlot groups by.
    /// </summary>
    public void CreateFriendProgressOnWorkstations(
        Factory factory,
        IReadOnlyDictionary<int, Node> anchorsBySlot,
        PlayfabFriendsController friends,
        CameraMovementController camera,
        EventFactorySelectorModel events) => ShowGroups(
        CreateController(friends).BySlot(factory, events), anchorsBySlot, camera, FriendProgressView.WorkstationAvatarSize);

    public void CreateFriendProgressOnMap(
        IReadOnlyDictionary<Factory, Node> anchors, PlayfabFriendsController friends, CameraMovementController camera) =>
        ShowGroups(CreateController(friends).ByFactory(), anchors, camera, FriendProgressView.MapAvatarSize);

    private FriendProgressController CreateController(PlayfabFriendsController friends) =>
        Own(new FriendProgressController(friends, accountLink));

    private void ShowGroups<TPlace>(
        IObservable<ILookup<TPlace, PersonDto>> places,
        IReadOnlyDictionary<TPlace, Node> anchors,
        CameraMovementController camera,
        float avatarSize)
    {
        var stacks = Own(new ViewList());
        Own(places.Subscribe(groups =>
        {
            // The stacks of a request after linking again replace the old ones, which would otherwise show every friend twice.
            stacks.Clear();
            // Friends at a place without an anchor are left out, because the lookup by key below
            // would throw. With anchors for 0 to 5, a group for workstation 7 is skipped.
            foreach (var group in groups.Where(group => anchors.ContainsKey(group.Key)))
            {
                // The view's Setup reads these properties and List, so they are filled in before
                // the stack is added.
                var stack = FriendProgressView.Template(avatarSize);
                (stack.Persons, stack.Avatars, stack.Camera) = ([.. group], avatars, camera);
                stack.List = visibles.CreateVisibleMcBundle().Controller;
                stacks.Add(anchors[group.Key], stack);

                // The list grows upwards like the fanned stack, so the first friend comes last.
                foreach (var person in group.Reverse())
                {
                    // The rows go into the same ViewList as their stack, so the next Clear takes
                    // both.
                    stacks.Add(stack.ListLayoutParent, persons.Showing(PersonItemView.SmallTemplate(), person));
                }
            }
        }));
    }
}
