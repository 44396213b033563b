/*
 * Sends single requests to the social services at the press of a button and logs the results. Most
 * go through Await, which logs a failure as an exception and passes results to the given report,
 * while AddFriend words its own error. Each request is made inside the handler, so every press
 * sends a new one. Nothing is wired until Initialize is called.
 */
using Tarnel.Game.Backend.Friends;
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Backend.Statistics;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Runs the social requests one by one, and logs what comes back.</summary>
public sealed class SocialCheats(
    DebugOptions options,
    IFacebookService social,
    IPlayFabAccountLinkService accountLink,
    ILeaderboardService leaderboards,
    IFriendsService friends) : AbstractCheats, IInitializable
{
    private const int LeaderboardLength = 10;

    public void Initialize()
    {
        // A press before the service is initialized is dropped, not kept for later.
        On(options.TriggerFacebookLogin.Where(_ => social.IsInitialized.Value),
            _ => Await(social.Login(), _ => Log.Info("Login Successful!")));
        On(options.TriggerFacebookLogout.Where(_ => social.IsInitialized.Value),
            _ => Await(social.Logout(), _ => Log.Info("Logout Successful!")));
        On(options.TriggerFriendsCountFetch, () => Await(friends.GetFriendsCount(), count => Log.Info($"Friends count: {count}")));
        On(options.TriggerLeaderboardFetch, FetchLeaderboards);
        // The ID and the direction are read at the press, so later edits do not touch a request
        // already made.
        On(options.TriggerAddFriend, () => AddFriend(options.FriendPlayFabId.Value, options.AddFriendBidirectional.Value));
    }

    private static void Print(IReadOnlyList<PersonDto> leaderboard)
    {
        if (leaderboard.Count == 0)
        {
            Log.Info("No entries in leaderboard.");
            return;
        }

        Log.Info("Event Badges Leaderboard:");
        // Sorted here by badges, highest first, so the log does not depend on the order in which
        // the entries came.
        Log.Info(string.Join('\n', leaderboard.OrderByDescending(person => person.TotalAmountOfBadges).Select(person =>
            $"Name:{person.Name}, Score:{person.TotalAmountOfBadges}, ID: {person.PlayFabId}, "
            + $"AvatarUrlExists: {person.IconUrl.Length > 0}")));
    }

    private void FetchLeaderboards()
    {
        // Only a note in the log: the requests below are sent all the same.
        if (!accountLink.IsLinkedWithFacebook.Value)
        {
            Log.Info("PlayFab & Facebook Accounts are supposedly not linked!");
        }

        // One request for the badges and one for each factory, although the service can only ask for the badges.
        for (var request = 0; request <= Enum.GetValues<Factory>().Length; request++)
        {
            // The requests do not wait for each other, and each answer is printed as a leaderboard
            // of its own.
            Await(leaderboards.FetchEventBadgesLeaderboard(LeaderboardLength), Print);
        }
    }

    private void AddFriend(string id, bool isBidirectional) => On(
        friends.AddFriend(id, isBidirectional).IgnoreFailure(failure => Log.Error($"Adding friend failed due to {failure.Message}")),
        _ => Log.Info($"Added Friend {(isBidirectional ? "bidirectional" : "unidirectional")}"));

    /// <summary>
    /// The failure handler sits before the report, so report only has to deal with results.
    /// </summary>
    private void Await<T>(IObservable<T> request, Action<T> report) => On(request.IgnoreFailure(failure => Log.Exception(failure)), report);
}
