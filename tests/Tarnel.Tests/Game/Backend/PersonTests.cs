/*
 * Checks what becomes of other players' data on its way to the screen: uploaded statistics turned
 * into a person, persons ranked and sorted by name, avatars downloaded and cached, and names
 * displayed or shortened. The mapping, ranking, sorting and shortening are static calls tested
 * with plain values. The avatar tests build a PlayerAvatarService instead, either through
 * Avatars() over the web client, or over CountedAvatars where the number of downloads matters.
 */
using System.Globalization;
using Tarnel.Game.Backend.Avatars;
using Tarnel.Game.Backend.BadgeLeaderboard;
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.Persons.Views;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Backend.SocialPanel;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Startup.Installers;
using Tarnel.Platform.Avatars;
using Tarnel.Platform.Backend;
using Tarnel.Platform.Web;
using Tarnel.Tests.Platform;

namespace Tarnel.Tests.Game.Backend;

public sealed class PersonTests : StandInTest
{
    /// <summary>
    /// The counts that a friend uploaded, and where the friend stands: the best factory and its workstations, the factories read
    /// and the workstations of the event. The event's count is taken as it stands, and only the regular factories are read.
    /// </summary>
    [Theory]
    [InlineData("F1=12 F2=0 F3=4", Factory.ToyFactory, 4, "1:12 2:0 3:4", 1)]
    [InlineData("F2=-3 FE=9", Factory.GeneralFactory, 1, "2:0", 9)]
    [InlineData("FE=0 F7=2", Factory.FactorySeven, 2, "7:2", 0)]
    [InlineData("", Factory.GeneralFactory, 1, "", 1)]
    public void A_friend_stands_in_the_latest_factory_that_has_a_workstation(
        string counts, Factory factory, int workstation, string progress, int eventWorkstation)
    {
        // Each entry is cut by position: "F3=4" gives the key "F3_Unlocked_Workstations" and the
        // value 4. Keys must therefore be two characters long, while the value may be longer or
        // negative, as in "F2=-3".
        var statistics = counts.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(count => new PlayerStatistic($"{count[..2]}_Unlocked_Workstations", int.Parse(count[3..])));

        // A profile without statistics reads as one whose counts are all missing.
        var profile = new PlayerProfile(null, null, counts.Length == 0 ? null : [.. statistics]);

        var person = PersonDtoDataMapper.CreatePersonDto(new FriendInfo("id", profile));

        // The latest factory wins over the fullest: with F1=12, F2=0 and F3=4 the friend stands at
        // F3, workstation 4. Where no regular factory has a count above zero, the result is
        // GeneralFactory, workstation 1. The event's workstation is 1 when its statistic is
        // missing, but stays 0 when 0 was uploaded.
        Assert.Equal((factory, workstation, eventWorkstation), (person.BestFactory, person.BestWorkstation, person.BestEventWorkstation));
        // A count of -3 is expected as "2:0", so negative counts are raised to zero, and FE has no
        // entry here.
        Assert.Equal(progress, string.Join(' ', person.Progress.Select(entry => $"{(int)entry.Key}:{entry.Value}")));
        Assert.Equal(
            ("id", "", "invalid", -1, 0), (person.PlayFabId, person.Name, person.IconUrl, person.LastEventId, person.TotalAmountOfBadges));
    }

    [Fact]
    public void Equal_badges_share_a_rank_with_the_player_first_and_the_rest_by_name()
    {
        var persons = new[] { ("low", 2), ("Ann", 7), ("me", 7), ("al", 7) }
            .Select(entry => new PersonDto { PlayFabId = entry.Item1, Name = entry.Item1, TotalAmountOfBadges = entry.Item2 });

        var ranking = EventBadgesLeaderboardController.Rank([.. persons], localPlayerId: "me");

        // Three persons share 7 badges and rank 1, so the next rank is 4 and not 2. "me" comes
        // before "al" although the alphabet says otherwise, and "al" before "Ann" shows that
        // capitals do not sort first.
        Assert.Equal(["1 me", "1 al", "1 Ann", "4 low"], ranking.Select(item => $"{item.Rank} {item.Person.Name}"));
        // This has to be checked before the ranking without a player id below, which logs that
        // very warning.
        Assert.DoesNotContain(Logged.Entries, entry => entry.Message.StartsWith("BackendId was not set", StringComparison.Ordinal));

        // Before the login there is nobody to be: each comparison says so, and none is the player.
        Assert.DoesNotContain(EventBadgesLeaderboardController.Rank([.. persons], localPlayerId: null), item => item.IsLocalPlayer);
        var warning = "BackendId was not set but you are comparing it with the PlayFabId";
        Assert.Equal(4, Logged.Entries.Count(entry => entry.Message == warning));
    }

    /// <summary>
    /// Swedish places Å after Z, while the invariant culture and British English treat it as a form
    /// of A. The equal badge counts leave the name to decide the ranking.
    /// </summary>
    [Theory]
    [InlineData("", "Åsa Zoe")]
    [InlineData("sv-SE", "Zoe Åsa")]
    [InlineData("en-GB", "Åsa Zoe")]
    public void Friends_are_listed_and_friends_with_equal_badges_ranked_in_the_order_of_names_of_the_player_s_culture(
        string culture, string order)
    {
        var persons = new[] { "Zoe", "Åsa" }.Select(name => new PersonDto { PlayFabId = name, Name = name, TotalAmountOfBadges = 3 });
        var before = CultureInfo.CurrentCulture;
        // The current culture outlives the test on its thread, so it is put back in the finally
        // block even when an assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var ranking = EventBadgesLeaderboardController.Rank([.. persons], localPlayerId: "me");
            Assert.Equal(order, string.Join(' ', ranking.Select(item => item.Person.Name)));
            Assert.Equal(order, string.Join(' ', PlayfabSocialPanelController.ByName(persons).Select(person => person.Name)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The refused addresses include a local file, a bare path, a longer host name that begins with
    /// avatars.tarnel.invalid, a different host of the same domain, and no address at all. No time
    /// is played before the answer is read, so the error must come on subscribing, without waiting
    /// for retries.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("https://avatars.tarnel.invalid.example.org/1")]
    [InlineData("https://coupons.tarnel.invalid/1")]
    [InlineData("")]
    [InlineData(null)]
    public void An_address_that_is_not_the_avatar_servers_fails_at_once(string? address) =>
        Assert.NotNull(Assert.Single(Record(Avatars().GetAvatarSprite(address).Materialize())).Exception);

    [Fact]
    public void An_avatar_is_tried_three_times_and_then_comes_from_memory()
    {
        var (avatars, address) = (Avatars(), LocalAvatarServer.AddressOf(2));
        // The first attempts meet a network that is down for 15 seconds. The connection then
        // returns, and the remaining attempt has 6 seconds in which to succeed.
        Switchboard.Offline = true;
        var first = Record(avatars.GetAvatarSprite(address));
        Play(15);
        Switchboard.Offline = false;
        Play(6);

        Assert.Equal("avatars/2", Assert.Single(first).Name);
        // No time passes between this request and its reading, so the sprite has to be at hand
        // already.
        Assert.Equal(first, Record(avatars.GetAvatarSprite(address)));
    }

    [Fact]
    public void Memory_keeps_only_the_avatars_asked_for_most_recently()
    {
        var connection = new CountedAvatars();
        var avatars = new PlayerAvatarService(connection);
        // Exactly as many addresses as the memory holds, so nothing is pushed out until the
        // newcomer arrives.
        var addresses = Enumerable.Range(0, PlayerAvatarService.MaxCachedAvatars).Select(number => $"friend{number}").ToList();
        addresses.ForEach(address => Record(avatars.GetAvatarSprite(address)));

        // The first is asked for again and stays; the second is the oldest when one more arrives, and makes way for it.
        Record(avatars.GetAvatarSprite("friend0"));
        Record(avatars.GetAvatarSprite("newcomer"));
        // Forgets the downloads that filled the memory, so that the list below shows just what had
        // to be fetched again.
        connection.Downloads.Clear();
        // friend1 must come last. It was pushed out, so fetching it pushes out another avatar in
        // turn; asked first, it would cost friend2 its place and add a second download.
        foreach (var address in (string[])["friend0", "newcomer", "friend2", "friend1"])
        {
            Assert.Equal($"avatars/{address}", Assert.Single(Record(avatars.GetAvatarSprite(address))).Name);
        }

        Assert.Equal(["friend1"], connection.Downloads);
    }

    [Fact]
    public void A_name_is_shown_as_it_is_written_and_never_read_as_tags()
    {
        const string Name = "<size=900><color=red>Bob";
        var view = PersonItemView.RowTemplate();
        (view.Model, view.Avatars) = (new PersonItemModel(new PersonDto { Name = Name }), Avatars());
        // The row gets its model and its avatar service before Initialize.
        view.Initialize(new Disposer());

        Assert.Equal(Name, view.Node.SelfAndDescendants().OfType<Label>().Single().PlainText);
    }

    /// <summary>
    /// The third name has 26 characters and loses its last one, the fourth has exactly 25 and stays
    /// whole. Null and empty names come back as they went in.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("Rosalind Cogsworth-Bellows", "Rosalind Cogsworth-Bellow")]
    [InlineData("Rosalind Cogsworth-Bellow", "Rosalind Cogsworth-Bellow")]
    [InlineData("Rosalind Cogsworth-Bellows of Tarn", "Rosalind Cogsworth-Bellow")]
    public void A_display_name_keeps_at_most_its_first_twenty_five_characters(string? name, string? displayName) =>
        Assert.Equal(displayName, PlayFabAccountLinkService.AssureDisplayNameRestrictions(name));

    private PlayerAvatarService Avatars() => new(new PlayerAvatarConnection(Get<IWebClient>()));

    private sealed class CountedAvatars : IPlayerAvatarConnection
    {
        public List<string> Downloads { get; } = [];

        /// <summary>
        /// Notes the address when called, before anything subscribes, and names the sprite after it
        /// so that a test can tell whose picture it received.
        /// </summary>
        public IObservable<Sprite> GetAvatarSprite(string url)
        {
            Downloads.Add(url);
            return Observable.Return(new Sprite($"avatars/{url}"));
        }
    }
}
