/*
 * Checks which achievements the controller reports to the game services, and when. Each test
 * changes reactive progress values, creates a controller for one open factory and reads what the
 * recording service collected. Creation reports what has already been reached, and later changes
 * of slots or purchases report again. Achievement names serve as their own ids, so that the
 * recorder can turn a reported id back into the enum value.
 */
using Tarnel.Engine.Reactive;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Progress;
using Tarnel.Game.Telemetry.Progress.Achievements;
using Tarnel.Platform.GameServices;

namespace Tarnel.Tests.Game.Telemetry;

public sealed class AchievementReportTests
{
    private readonly RecordingServices _services = new();

    /// <summary>
    /// A new player's state: no slot is filled and only the general factory is owned. Event
    /// factories have no progress of their own here.
    /// </summary>
    private readonly Dictionary<Factory, FactoryProgress> _factories = Enum.GetValues<Factory>()
        .Where(factory => !factory.IsEventFactory())
        .ToDictionary(
            factory => factory,
            factory => new FactoryProgress(
                factory, new ReactiveProperty<int>(0), new ReactiveProperty<bool>(factory == Factory.GeneralFactory)));

    [Fact]
    public void The_open_factorys_workstations_come_first_then_every_owned_factory_and_each_new_slot_reports_again()
    {
        Own(Factory.AutomotiveFactory, Factory.ToyFactory);
        Slots(Factory.ToyFactory).Value = 12;
        Slots(Factory.GeneralFactory).Value = 20;
        using var controller = Create(Factory.ToyFactory);

        // Twelve slots pass the marks at 5 and 10. The general factory's 20 slots are missing
        // because it is not open, and owning it brings no achievement. The automotive factory is
        // reported under the transport name.
        Assert.Equal(
            [Achievement.ToyFactoryWorkstation5Unlocked, Achievement.ToyFactoryWorkstation10Unlocked,
                Achievement.TransportFactoryUnlocked, Achievement.ToyFactoryUnlocked],
            _services.Reported);

        _services.Reported.Clear();
        // Reaching 13 crosses no new mark, but the controller reports both reached ones again,
        // while the change in the general factory stays silent.
        Slots(Factory.ToyFactory).Value = 13;
        Slots(Factory.GeneralFactory).Value = 21;
        Assert.Equal([Achievement.ToyFactoryWorkstation5Unlocked, Achievement.ToyFactoryWorkstation10Unlocked], _services.Reported);
    }

    [Fact]
    public void An_event_factory_watches_only_purchases_and_a_signed_out_player_reports_nothing_until_something_changes()
    {
        using (Create(Factory.SpaceEventFactory))
        {
            // The list holds only this purchase, so creating the controller for an event factory
            // reported nothing by itself.
            Own(Factory.SportFactory);
            Assert.Equal([Achievement.SportFactoryUnlocked], _services.Reported);
        }

        _services.Reported.Clear();
        _services.IsSignedIn = false;
        Slots(Factory.GeneralFactory).Value = 5;
        using var controller = Create(Factory.GeneralFactory);
        // Signing in does not make up for the report that was skipped at creation; the next slot
        // does, with the mark at 5 already passed. The sport factory is still owned, but is not
        // reported, as no purchase changed.
        _services.IsSignedIn = true;
        Assert.Empty(_services.Reported);
        Slots(Factory.GeneralFactory).Value = 6;
        Assert.Equal([Achievement.GeneralFactoryWorkstation5Unlocked], _services.Reported);
    }

    [Fact]
    public void A_factory_without_achievements_cannot_be_watched()
    {
        // The progress of this factory exists, so the refusal concerns the missing achievements
        // and comes while the controller is being created.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Create(Factory.FactorySeven));
        Assert.Equal("Unknown factory: FactorySeven", error.Message);
    }

    private AchievementController Create(Factory open) =>
        new(_services, new NamesAsIds(), open, _factories.Values);

    /// <summary>
    /// The progress is handed out through a narrower type; the cast works because the properties
    /// were created above as writable ones.
    /// </summary>
    private ReactiveProperty<int> Slots(Factory factory) => (ReactiveProperty<int>)_factories[factory].FilledSlots;

    /// <summary>
    /// Setting the value notifies a controller that already exists; before creation it only
    /// prepares the state.
    /// </summary>
    private void Own(params Factory[] factories)
    {
        foreach (var factory in factories)
        {
            ((ReactiveProperty<bool>)_factories[factory].IsPurchased).Value = true;
        }
    }

    private sealed class NamesAsIds : IAchievementData
    {
        public string AchievementId(Achievement achievement) => $"{achievement}";
    }

    private sealed class RecordingServices : IGameServices
    {
        public List<Achievement> Reported { get; } = [];

        public bool IsSignedIn { get; set; } = true;

        public string PlayerId => "player";

        public string? ServerAuthCode => null;

        public void Activate(IReadOnlyList<string> scopes, bool debugLog)
        {
        }

        public void SignIn(bool silent, Action<SignInResult> onResult)
        {
        }

        public void SignOut()
        {
        }

        public void ReportProgress(string achievementId, double percent)
        {
            // Achievements are reported only as complete, never as partial progress. An id that is
            // no achievement's name would fail in the parsing below.
            Assert.Equal(100, percent);
            Reported.Add(Enum.Parse<Achievement>(achievementId));
        }

        public void ReportScore(string leaderboardId, long score)
        {
        }

        public void ShowAchievements()
        {
        }

        public void ShowLeaderboard()
        {
        }
    }
}
