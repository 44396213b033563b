/*
 * Puts friends at the map's social anchors and a badge leaderboard into the event's badge screen,
 * using the map and camera from MapShellStep and the social boost from MapSkillsStep.
 */
using Tarnel.Game.Backend.BadgeLeaderboard.Init;
using Tarnel.Game.Backend.FriendProgress.Init;
using Tarnel.Game.Backend.Persons.Init;
using Tarnel.Game.Backend.SocialPanel.Init;

namespace Tarnel.Game.Startup.Map;

/// <summary>Stands the friends on their islands and ranks them by badges.</summary>
public sealed class MapSocialStep(
    PersonFactory persons,
    FriendProgressFactory friendProgress,
    PlayfabSocialFactory social,
    EventBadgesLeaderboardFactory leaderboards) : IMapStep
{
    public void Run(MapBuildContext context)
    {
        friendProgress.CreateFriendProgressOnMap(
            context.Map.GetSocialAnchors(), persons.CreatePlayfabFriendsController(), context.CameraMovement.Controller);
        // MapEventStep sets BadgesScreen and TotalBadges in its first stage, so this step must
        // come after it.
        leaderboards.CreateEventBadgesLeaderboard(
            context.BadgesScreen.LeaderboardParent, social.CreateSocialStatusModel(context.SocialBoost.Model), context.TotalBadges);
    }
}
