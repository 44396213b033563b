/*
 * Plays the social features in a whole game through a GameDriver: connecting an account, the
 * friends list and its sales bonus, invitations, friends on the map and the badge leaderboard.
 * Tests tap named nodes, let game time pass and read the screen, and reach into resolved services
 * for state that the screen does not show. Failures are provoked by taking the game offline,
 * setting an outside service to fail or stay silent, or invalidating the access token. Many tests
 * begin with Connect, which links the account and leaves the social panel open. Restart loads the
 * game again to show what was kept.
 */
using Tarnel.Game.Backend;
using Tarnel.Game.Backend.Friends;
using Tarnel.Game.Backend.Invites;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Backend.Persons.Views;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Framework;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Startup.Installers;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform;
using Tarnel.Platform.Backend;
using Tarnel.Platform.Invites;
using Tarnel.Platform.Social;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Backend;

public sealed class SocialPanelTests
{
    /// <summary>
    /// Expects the social panel to be closed and the account not yet linked, since it taps the
    /// opening button and then the connect button. The panel is still open afterwards, so a test
    /// that goes on elsewhere closes it first. The second of waiting lets login, link and friends
    /// list arrive.
    /// </summary>
    internal static void Connect(GameDriver game)
    {
        game.Tap("SocialButton/Open");
        game.Tap("SocialPanel/Connect");
        game.Tap("TermsPanel/Accept");
        game.Wait(1);
    }

    [Fact]
    public void Accepting_the_terms_brings_sorted_friends_and_their_bonus_and_a_restart_links_again_by_itself()
    {
        using var game = TestGame.Load("automated");
        game.Tap("SocialButton/Open");
        game.Tap("SocialPanel/Connect");
        // Closing the terms instead of accepting them must leave the player logged out.
        game.Tap("TermsPanel/Close");
        game.Wait(1);
        Assert.False(game.Resolve<IFacebookService>().IsLoggedIn.Value);
        game.Tap("SocialPanel/Close");

        Connect(game);
        Assert.Equal("Works Owner", game.TextOf("LocalPerson/Name"));
        Assert.Equal("avatars/player", game.Find("LocalPerson/Avatar").SelfAndDescendants().OfType<Image>().Single().Sprite.Name);
        Assert.Equal(["Bellows (bot)", "Cogsley (bot)", "Rivet (bot)"], FriendsOf(game));
        Assert.Equal("+15%", game.TextOf("SocialBoost/TotalBoost"));
        Assert.Equal("Works Owner", game.Resolve<LocalBackend>().Account!.DisplayName);
        // Kept from before the restart, so that the log can be searched for it at the end.
        var token = game.Resolve<IFacebookService>().FacebookAccessToken;

        game.Restart();
        game.Tap("SocialButton/Open");
        game.Wait(1);
        // Nobody taps Connect after the restart: the missing button and the three friends show
        // that the link was made again without the player.
        Assert.False(game.Shows("SocialPanel/Connect"));
        Assert.Equal(3, FriendsOf(game).Count);
        // The whole entry is turned into text, so the token would be found outside the message as
        // well.
        Assert.DoesNotContain(game.Logged.Entries, entry => entry.ToString().Contains(token));
    }

    [Fact]
    public void Three_friends_raise_what_the_market_earns_by_fifteen_percent()
    {
        // Two fresh games differ in nothing but the answer to the terms, so the ratio of their
        // earnings isolates the bonus: 1 + 3 × 0.05 = 1.15.
        Assert.Equal(1.15, EarningsAfter("TermsPanel/Accept") / EarningsAfter("TermsPanel/Close"), tolerance: 1e-6);

        static double EarningsAfter(string choice)
        {
            using var game = TestGame.Load("automated");
            game.Tap("SocialButton/Open");
            game.Tap("SocialPanel/Connect");
            game.Tap(choice);
            // The first 30 seconds let the link and its bonus settle. What is earned in the next
            // 30 is measured, so cash from before does not blur the ratio.
            game.Wait(30);
            var before = game.Cash;
            game.Wait(30);
            return game.Cash - before;
        }
    }

    [Fact]
    public void Friends_stand_at_their_last_workstation_once_however_often_the_account_is_linked()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        // Logging out makes the second Connect a real new link. If linking added friends to those
        // already placed, the number of stacks would grow beyond two.
        game.Resolve<IFacebookService>().Logout().Subscribe();
        game.Wait(1);
        game.Tap("SocialPanel/Close");
        Connect(game);
        game.Tap("SocialPanel/Close");
        game.Wait(0.5);
        Assert.Equal(2, game.Count("FriendProgress/Stack"));

        // The pictures fan out a step of 0.99 units each before the list opens, and fold back to 0.2 units apart once it closes.
        var avatars = game.Find("FriendProgress/Stack").SelfAndDescendants().OfType<AvatarFrame>().ToList();
        game.Tap("FriendProgress/Stack");
        game.Wait(0.5);
        // Climbs from the popup to the workstation table that holds it, to prove that the stack
        // stands at slot 3. Nodes without such a component yield null, which OfType drops.
        Assert.Equal(3, game.Find("FriendProgress/Popup").SelfAndAncestors().Select(node => node.FindComponent<WorkstationTableView>())
            .OfType<WorkstationTableView>().Single().SlotNumber);
        Assert.True(game.ShowsText("Rivet (bot)") && game.ShowsText("Bellows (bot)"));
        // Y is measured in hundredths of a unit, so the third picture stands at 2 × 99 = 198. The
        // values are sorted because the order of nodes need not follow their height.
        Assert.Equal([0, 99, 198], avatars.Select(avatar => MathF.Round(avatar.Y)).Order());
        // A tap on a point away from the popup closes it.
        game.Tap(20, 1000);
        Assert.False(game.Shows("FriendProgress/Popup"));
        game.Wait(0.5);
        Assert.Equal([0, 20, 40], avatars.Select(avatar => MathF.Round(avatar.Y)).Order());
    }

    [Fact]
    public void The_map_shows_the_friends_and_ranks_the_player_among_them_but_not_while_offline()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        game.Tap("SocialPanel/Close");
        game.Tap("MapButton/Open");
        game.WaitFor("Map/FriendProgress/Stack");
        game.Wait(1);
        game.Tap("Map/FriendProgress/Stack");
        game.Wait(0.5);
        Assert.Contains("Cogsley (bot)", ScreenReader.TextOf(game.Find("Map/FriendProgress/Popup")));
        game.Tap(20, 1000);
        game.ScrollTo("EventIsland/Island");
        game.Tap("EventIsland/Island");
        game.Wait(1);
        var rows = game.Find("EventBadgesLeaderboard/Rows").Children;
        // Three friends and the player.
        Assert.Equal(4, rows.Count);
        // The player's own row has a gold frame and a yellow name, ranked or not; the friends' rows have neither.
        var config = game.Resolve<PlayfabSocialConfig>();
        // Finding exactly one gold frame also proves that no friend's row has one.
        var own = Assert.Single(rows, row => config.GoldColorFrame.Equals(row.Backdrop));
        Assert.Contains("Works Owner", ScreenReader.TextOf(own));
        Assert.Equal(
            rows.Select(row => row == own ? config.YellowColorText : Palette.Ink),
            rows.Select(row => ((Label)row.SelfAndDescendants().First(part => part.Name == "Name")).Style.Color));
        // The separate row for an unranked player has to be gone while the ranking includes the
        // player.
        Assert.False(game.Shows("LocalRow"));

        game.Services.Offline = true;
        game.Wait(3);
        Assert.False(game.Shows("EventBadgesLeaderboard/Rows"));
        Assert.Equal("?", game.TextOf("LocalRow/Rank"));
        Assert.Equal(config.GoldColorFrame, game.Find("LocalRow").Backdrop);
        Assert.Equal(config.YellowColorText, ((Label)game.Find("LocalRow/Name")).Style.Color);

        game.Services.Offline = false;
        game.Wait(3);
        // The ranking had been fetched before the connection was lost, so all four rows are there
        // again when it returns.
        Assert.Equal(4, game.Find("EventBadgesLeaderboard/Rows").Children.Count);
    }

    /// <summary>
    /// The badge leaderboard shows one of its parts for each pair of link and connection: the friends' ranking only linked and online,
    /// the way to connect only online and unlinked, the player's own unranked row whenever there is no ranking, and the want of a
    /// connection whenever offline.
    /// </summary>
    [Theory]
    [InlineData(false, true, new[] { "LinkInfo", "LocalRow" })]
    [InlineData(false, false, new[] { "LocalRow", "ConnectionInfo" })]
    [InlineData(true, true, new[] { "List" })]
    [InlineData(true, false, new[] { "LocalRow", "ConnectionInfo" })]
    public void The_badge_leaderboard_shows_the_parts_of_its_link_and_connection(bool isLinked, bool isOnline, string[] shown)
    {
        using var game = TestGame.Load("automated");
        if (isLinked)
        {
            Connect(game);
            game.Tap("SocialPanel/Close");
        }

        game.Tap("MapButton/Open");
        game.Wait(1);
        game.ScrollTo("EventIsland/Island");
        game.Tap("EventIsland/Island");
        game.Wait(1);
        // The connection is set once the leaderboard is open, and three seconds are left for the
        // game to notice the change.
        game.Services.Offline = !isOnline;
        game.Wait(3);
        // Checks the absent parts as well as the expected ones: a part named in the row must occur
        // once, any other not at all. The part's name is the failure message.
        Assert.All(["List", "LinkInfo", "LocalRow", "ConnectionInfo"], part =>
            Assert.True(game.Count($"EventBadgesLeaderboard/{part}") == (shown.Contains(part) ? 1 : 0), part));
    }

    [Fact]
    public void The_badge_leaderboard_asks_when_the_account_is_linked_and_not_again_when_the_connection_returns()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        game.Tap("SocialPanel/Close");
        // Offline before the leaderboard opens for the first time, so there is no earlier ranking
        // to fall back on.
        game.Services.Offline = true;
        game.Tap("MapButton/Open");
        game.WaitFor("Map/FriendProgress/Stack");
        game.ScrollTo("EventIsland/Island");
        game.Tap("EventIsland/Island");
        game.Wait(1);

        game.Services.Offline = false;
        game.Wait(3);
        // The rows' container exists again but is empty: the return of the connection alone does
        // not fetch a ranking.
        Assert.Empty(game.Find("EventBadgesLeaderboard/Rows").Children);
    }

    [Fact]
    public void Each_invitation_brings_a_friend_at_the_next_opening_and_the_bonus_counts_them_from_the_next_link_on()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        // Three friends are there at the start, and the list stops at ten. The first invitation
        // shows 3 before reopening and 4 after; the seventh reaches 10, and the eighth adds
        // nobody.
        for (var invites = 1; invites <= 8; invites++)
        {
            game.Tap("SocialPanel/Invite");
            game.Tap("NativeShare/Invite");
            game.Wait(0.5);

            // A sent invitation leaves the invite panel open and the list as it was until the panel is opened again.
            Assert.True(game.CanTap("NativeShare/Invite"));
            Assert.Equal(Math.Min(2 + invites, 10), FriendsOf(game).Count);
            game.Escape();
            // Escape leaves the invite panel, and the social panel may still be open beneath it.
            // It has to be closed, because the list is refreshed on opening.
            if (game.CanTap("SocialPanel/Close"))
            {
                game.Tap("SocialPanel/Close");
            }

            game.Tap("SocialButton/Open");
            game.Wait(0.5);
            Assert.Equal(Math.Min(3 + invites, 10), FriendsOf(game).Count);
        }

        // The friends are counted when the account is linked, not each time their list is shown.
        Assert.Equal("+15%", game.TextOf("SocialBoost/TotalBoost"));
        game.Restart();
        game.Tap("SocialButton/Open");
        game.Wait(1);
        // The restart links the account again and so counts all ten friends: 10 × 5% = 50%.
        Assert.Equal("+50%", game.TextOf("SocialBoost/TotalBoost"));
        // The invitation carries the sender's own player id under the key "PlayFabId", the key
        // under which a received invitation names its inviter.
        Assert.Equal(game.Resolve<LocalBackend>().Account!.PlayerId, game.Resolve<LocalInvites>().Sent[0].LinkParameters["PlayFabId"]);
    }

    [Fact]
    public void The_panel_shows_one_login_state_at_a_time_the_way_to_connect_then_the_wait_for_the_link_then_the_friends()
    {
        using var game = TestGame.Load("automated");
        // With the backend failing, the login to the social network can succeed while the link to
        // the account cannot, which holds the panel in its middle state long enough to look at.
        game.Services.Set(OutsideService.Backend, ServiceMode.Fail);
        game.Tap("SocialButton/Open");
        Assert.Equal((true, false, false), LoginState(game));

        game.Tap("SocialPanel/Connect");
        game.Tap("TermsPanel/Accept");
        game.Wait(1);
        Assert.True(game.Resolve<IFacebookService>().IsLoggedIn.Value);
        Assert.Equal((false, true, false), LoginState(game));

        game.Services.Set(OutsideService.Backend, ServiceMode.Ok);
        // Twelve seconds leave room for another attempt at the link, since attempts come ten
        // seconds apart.
        game.Wait(12);
        Assert.Equal((false, false, true), LoginState(game));

        // Reads the three states together, so an overlap of two of them fails the test as surely
        // as a missing one.
        static (bool Connect, bool Connecting, bool Invite) LoginState(TestGame game) =>
            (game.Shows("SocialPanel/Connect"), game.Shows("SocialPanel/Connecting"), game.Shows("SocialPanel/Invite"));
    }

    [Fact]
    public void Offline_the_invite_panel_still_opens_and_closes_as_soon_as_the_connection_returns()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        game.Services.Offline = true;
        game.Wait(3);
        game.Tap("SocialPanel/Invite");
        Assert.True(game.Shows("NativeShare/Invite"));

        // Its headline, and for each way to invite what it does and its button: the friends panel's prompt is not repeated here.
        string[] channels = [.. Enum.GetValues<GetSocialInviteChanel>()
            .Select(channel => $"{LocalizationService.GetSocialChannelDescription(channel)} {LocalizationService.Invite()}")];
        // The channels are expected in the order of their enum values, with the headline's text
        // after them.
        Assert.Equal(string.Join(' ', [.. channels, LocalizationService.InviteFriends()]), game.TextOf("InvitePanel"));

        game.Services.Offline = false;
        game.Wait(3);
        // The return of the connection closes the invite panel but leaves the friends panel
        // beneath it open.
        Assert.False(game.Shows("NativeShare/Invite"));
        Assert.True(game.Shows("SocialPanel/Invite"));
    }

    [Fact]
    public void An_invitation_that_is_never_answered_frees_the_screen_after_five_seconds()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        game.Services.Set(OutsideService.Invites, ServiceMode.Silent);
        game.Tap("SocialPanel/Invite");
        game.Tap("NativeShare/Invite");
        // After 4 seconds the unanswered invitation still blocks the button; 1.5 seconds more make
        // 5.5, past the limit of five.
        game.Wait(4);
        Assert.False(game.CanTap("NativeShare/Invite"));
        game.Wait(1.5);
        Assert.True(game.CanTap("NativeShare/Invite"));
    }

    [Fact]
    public void The_bonus_holds_through_an_offline_start_and_the_list_waits_for_the_connection()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        // Going offline before the restart means that no friends can be fetched, so the bonus has
        // to come from what was stored.
        game.Services.Offline = true;
        game.Restart();
        game.Tap("SocialButton/Open");

        Assert.Equal("+15%", game.TextOf("SocialBoost/TotalBoost"));
        Assert.True(game.Shows("SocialPanel/Offline"));
        game.Services.Offline = false;
        // Leaves time for the login, the link and the list to follow one another once the
        // connection is back.
        game.Wait(15);
        Assert.Equal(3, FriendsOf(game).Count);
    }

    [Fact]
    public void A_token_that_the_network_no_longer_knows_logs_the_player_out_quietly()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        var token = game.Resolve<IFacebookService>().FacebookAccessToken;
        game.Resolve<ISocialNetwork>().InvalidateAccessToken();
        game.Step(2);
        var answer = Assert.Single(game.Logged.Entries, entry => entry.Message.Contains("invalidate", StringComparison.Ordinal));
        Assert.Equal(LogSeverity.Info, answer.Severity);
        Assert.Equal("Tried to invalidate Facebook Access Token: {\"success\":true}", answer.Message);
        Assert.DoesNotContain(game.Logged.Entries, entry => entry.Message.Contains(token, StringComparison.Ordinal));

        // Marks the end of the log before the restart, so that the warnings searched for below
        // belong to the new start.
        var earlier = game.Logged.Entries.Count();
        game.Restart();
        game.Wait(25);

        // The emptied token shows the logout, and connecting again must then work as it does for a
        // new player.
        Assert.Equal("", game.Resolve<IFacebookService>().FacebookAccessToken);
        Assert.DoesNotContain(
            game.Logged.Entries.Skip(earlier),
            entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("400 Bad Request", StringComparison.Ordinal));
        Connect(game);
        Assert.Equal(3, FriendsOf(game).Count);
    }

    [Fact]
    public void A_link_refused_for_its_token_is_tried_three_times_ten_seconds_apart_and_each_refusal_logs_out()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        game.Resolve<ISocialNetwork>().InvalidateAccessToken();
        game.Step(2);
        var (seen, refusals, unlinks) = (game.Logged.Entries.Count(), new List<int>(), new List<int>());
        game.Restart();
        // The log is read before each wait, so second 0 holds what the restart itself wrote. At 35
        // seconds the loop runs long enough to catch a fourth attempt at second 30, if there were
        // one.
        for (var second = 0; second < 35; second++)
        {
            // Sorts the new entries by how their message ends and notes the second in which they
            // came. Other entries go to a list that is thrown away.
            foreach (var entry in game.Logged.Entries.Skip(seen))
            {
                (entry.Message.EndsWith("does not know this token.", StringComparison.Ordinal) ? refusals
                    : entry.Message.EndsWith("Successfully unlinked Facebook account to PlayFab!", StringComparison.Ordinal) ? unlinks
                    : []).Add(second);
            }

            // Moves the mark past the entries just read, so that none is counted twice.
            seen = game.Logged.Entries.Count();
            game.Wait(1);
        }

        Assert.Equal([0, 10, 20], refusals);
        // One unlink for each of the three refusals.
        Assert.Equal(3, unlinks.Count);
        Assert.False(game.Resolve<IPlayFabAccountLinkService>().IsLinkedWithFacebook.Value);
    }

    [Fact]
    public void A_profile_request_that_the_network_refuses_is_one_warning_and_fails_with_the_network_s_message()
    {
        using var game = TestGame.Load("automated");
        Connect(game);
        game.Resolve<ISocialNetwork>().InvalidateAccessToken();
        game.Step(2);
        game.Logged.Expect("The access token is not valid.");
        game.Logged.Expect("RequestRefused");
        Exception? failure = null;
        // The error handler keeps the failure for the assertions below, and values are ignored
        // because none is wanted here.
        game.Resolve<IFacebookService>().UpdateFacebookProfile().Subscribe(_ => { }, error => failure = error);
        game.Step(2);

        Assert.Equal("The access token is not valid.", Assert.IsType<FBErrorResult>(failure).Message);
        var warning = Assert.Single(game.Logged.Entries, entry => entry.Severity == LogSeverity.Warning);
        Assert.Equal("400 Bad Request", warning.Message);
    }

    [Fact]
    public void The_friends_button_appears_with_the_fourth_workstation_and_opening_the_panel_ends_its_tutorial()
    {
        // The tutorial is put back to its beginning, so that the finished state at the end can
        // come from opening the panel.
        using var game = TestGame.Load("automated", save =>
            save.Workstations(3, 5)
                .Payload.AllTutorialsSavegameData.SocialPanelTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        Assert.False(game.Shows("SocialButton/Open"));

        game.Restart(save => save.Workstations(4, 5));
        game.Tap("SocialButton/Open");

        Assert.Equal(TutorialState.AfterTutorial, game.Payload.AllTutorialsSavegame.SocialPanelTutorialSavegame.TutorialState.Value);
    }

    [Fact]
    public void Whoever_invited_the_player_becomes_a_friend_and_an_unknown_inviter_does_no_harm()
    {
        using var game = TestGame.Load("automated");
        var inviter = game.Resolve<Neighbourhood>().Friends[0].PlayerId;
        // The unknown id comes first to show that its failure does not block the next invitation,
        // and the inviter comes twice to show that the friend is added once.
        foreach (var id in (string[])["nobody", inviter, inviter])
        {
            game.Resolve<LocalInvites>().Received = new Invitation("nativeshare", new() { ["PlayFabId"] = id });
            // The game looks for an invitation when it returns from the background, so the
            // invitation is placed before minimising.
            game.Minimise(TimeSpan.FromSeconds(1));
            game.Wait(4);
        }

        Assert.Equal([inviter], game.Resolve<LocalBackend>().Account!.FriendIds);
    }

    [Fact]
    public void The_link_read_again_after_each_return_from_the_background_adds_its_inviter_once()
    {
        using var game = TestGame.Load("automated");
        var friends = new CountedFriends();
        // A second service built by hand on the game's own services, with CountedFriends in place
        // of the friends service. The list therefore records the attempts of this instance alone.
        using var invites = new GetSocialService(
            game.Resolve<LocalInvites>(),
            game.Resolve<IDeviceAuthenticationService>(),
            friends,
            game.Resolve<IDispatcher>(),
            game.Resolve<ILogger>());
        invites.Initialize();
        foreach (var id in (string[])["nobody", "nobody", "inviter", "inviter", "inviter", "another"])
        {
            game.Resolve<LocalInvites>().Received = new Invitation("nativeshare", new() { ["PlayFabId"] = id });
            game.Minimise(TimeSpan.FromSeconds(1));
            game.Wait(4);
        }

        // One that could not be added is tried again.
        Assert.Equal(["nobody", "nobody", "nobody", "inviter", "another"], friends.Added);
    }

    /// <summary>
    /// Takes the text of every label in the list, from top to bottom of the node tree. The number
    /// of texts equals the number of friends as long as a row has a single label.
    /// </summary>
    private static List<string> FriendsOf(GameDriver game) =>
        [.. game.Find("SocialPanel/Friends").SelfAndDescendants().OfType<Label>().Select(label => label.PlainText)];

    private sealed class CountedFriends : IFriendsService
    {
        public List<string> Added { get; } = [];

        public IReadOnlyReactiveProperty<int> FriendsCount { get; } = new ReactiveProperty<int>(0);

        public IObservable<int> GetFriendsCount() => Observable.Return(0);

        public IObservable<IReadOnlyList<FriendInfo>> GetFriendsList(bool forceReload) => Observable.Return<IReadOnlyList<FriendInfo>>([]);

        /// <summary>
        /// Notes the id before answering, so failed attempts are listed too. Only "nobody" is
        /// refused.
        /// </summary>
        public IObservable<Unit> AddFriend(string friendPlayFabId, bool bidirectional)
        {
            Added.Add(friendPlayFabId);
            return friendPlayFabId == "nobody"
                ? Observable.Throw<Unit>(new InvalidOperationException("No such player."))
                : Observable.Return(Unit.Default);
        }
    }
}
