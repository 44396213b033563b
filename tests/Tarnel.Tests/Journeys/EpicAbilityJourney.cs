/*
 * Follows the ability of an epic worker through its states: ready, running, cooling down and ready
 * again. Employ seats the worker at the first workstation in the save, then the tests tap the
 * button, let time pass with Wait or Away, and check the effect on production, the time left and
 * the button itself. Durations come from the game's tables, so the steps follow changed values.
 * The last test measures on screen that button and timer cover nothing on their floor.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Journeys;

public sealed class EpicAbilityJourney
{
    private const string Activate = "Workstation1/SuperWorkerActivation/Activate";
    private const string Timer = "Workstation1/SuperWorkerActivation/Timer";

    /// <summary>
    /// The first test stays away for 20 seconds and expects the run to be still on, so this value
    /// has to be greater than that.
    /// </summary>
    private static readonly int RunSeconds = GameTables.Shared.ChestParams.ValueOf("EpicEffectTimeSeconds");
    private static readonly int CooldownSeconds = GameTables.Shared.ChestParams.ValueOf("CooldownSeconds");

    [Fact]
    public void Lightning_carries_cash_and_goods_to_a_market_that_nobody_serves_and_resumes_after_a_restart()
    {
        // Without a manager at the market, the cash stays boxed at the workstation, which gives
        // the lightning something to carry.
        using var game = TestGame.Load("automated", save => Employ(save, SuperWorker.F0_E_Thor)
            .Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = false);
        var output = game.FloorOf(1).Line.Output;
        game.WaitUntil(() => output.SellOutputStorage.Model.Cash.Value > 0, TimeSpan.FromMinutes(1));
        var (cash, boxed) = (game.Cash, output.SellOutputStorage.Model.Cash.Value);

        game.Tap(Activate);
        // At least the boxed cash must have arrived at once; more is allowed, as other earnings
        // may come in meanwhile.
        Assert.True(game.Cash >= cash + boxed);
        game.Wait(1);
        game.WaitFor("Bolt");
        Assert.Equal(0, output.SellOutputStorage.Model.Cash.Value);
        Assert.Empty(output.ProductionStorage.UnloadAll());

        game.Away(TimeSpan.FromSeconds(20));
        game.WaitFor("Bolt");
        Assert.False(game.CanTap(Activate) || game.Shows("Workstation1/Cooldown"));
        // The 20 seconds away count towards the run, so the cooldown has to show within the rest
        // of it.
        game.WaitFor("Workstation1/Cooldown", RunSeconds - 20);
        // Cash piles up again only when the lightning no longer fetches it, so this shows that the
        // run's effect has ended and not just its display.
        game.WaitUntil(() => game.FloorOf(1).Line.Output.SellOutputStorage.Model.Cash.Value > 0, TimeSpan.FromMinutes(1));

        game.Away(TimeSpan.FromSeconds(CooldownSeconds / 2));
        // The leeway of 0.05 takes up the seconds of the cooldown that passed while waiting for
        // new cash.
        Assert.Equal(0.5, game.Find("Workstation1/Cooldown").GetComponent<Image>().FillAmount, 0.05);
        game.Away(TimeSpan.FromSeconds(CooldownSeconds / 2));
        Assert.True(game.CanTap(Activate));
    }

    [Fact]
    public void Moving_a_hurrying_worker_ends_the_run_and_takes_the_button_and_a_full_cooldown_along()
    {
        using var game = TestGame.Load("automated", save => Employ(save, SuperWorker.F0_E_SpeedsterGirl));
        var production = game.FloorOf(1).Model;
        var usual = production.ProductionTime.Value;

        game.Tap(Activate);
        // The worker halves the production time while the run lasts; the value noted before the
        // tap must be back after the move.
        Assert.Equal(usual / 2, production.ProductionTime.Value, 9);
        Assert.True(game.Find("Workstation1").GetComponent<WorkStationView>().ForceTouchButton.WorldRect
            .Contains(game.Find("SuperWorkerGlowEffectRenderer").WorldPosition));

        game.Tap("Workstation2/SuperWorker");
        game.Tap("F0_E_SpeedsterGirlEntry/Assign");
        // The worker already has a seat, so the move has to be confirmed in a second panel.
        game.Tap("SuperWorkerAssignedPanel/Assign");
        game.Escape();
        game.Wait(2);

        Assert.Equal(usual, production.ProductionTime.Value);
        Assert.Equal(0, game.Count(Activate) + game.Count("SuperWorkerGlowEffectRenderer"));
        // A few seconds of the full cooldown are gone, so the label shows one whole minute less.
        // With a cooldown of 600 seconds, 598 left would read 9m, and 600 / 60 - 1 = 9. A cooldown
        // shortened by the earlier run would show fewer minutes.
        Assert.StartsWith(
            $"{(CooldownSeconds / 60) - 1}m", game.TextOf("Workstation2/SuperWorkerActivation/Timer"), StringComparison.Ordinal);
        game.Restart();
        Assert.True(game.Shows("Workstation2/Cooldown"));
    }

    /// <summary>
    /// The button stands only by an epic worker. It can be tapped only while ready; the time left shows while the ability runs or
    /// cools down, and the shade only while it cools down.
    /// </summary>
    [Fact]
    public void The_button_of_an_ability_shows_and_offers_only_what_its_state_allows()
    {
        // The second workstation gets a worker without such an ability, for the check at the end
        // that no button stands there.
        using var game = TestGame.Load("automated", save => Employ(save, SuperWorker.F0_E_Thor)
            .Worker(SuperWorker.F1_C_Toaster, level: 1).Staff(2, SuperWorker.F1_C_Toaster));
        var seen = new List<(string State, bool Shown, bool Tappable, bool TimeLeft, bool Shade)>();
        Look("ready");
        game.Tap(Activate);
        Look("running");
        // Two seconds beyond the run, so the look falls safely into the cooldown. The full
        // cooldown that follows then reaches past its end.
        game.Away(TimeSpan.FromSeconds(RunSeconds + 2));
        Look("cooling down");
        game.Away(TimeSpan.FromSeconds(CooldownSeconds));
        Look("ready again");
        game.Tap("Workstation1/SuperWorker");
        game.Tap("F0_E_ThorEntry/Unassign");
        game.Escape();
        game.Wait(1);
        Look("left");

        Assert.Equal(
            [
                ("ready", true, true, false, false),
                ("running", true, false, true, false),
                ("cooling down", true, false, true, true),
                ("ready again", true, true, false, false),
                ("left", false, false, false, false),
            ],
            seen);
        Assert.False(game.Shows("Workstation2/SuperWorkerActivation/Activate"));

        void Look(string state)
        {
            game.Wait(0.2);

            // What was earned while away is shown first.
            if (game.Shows("IdlePanel"))
            {
                game.Escape();
                game.Wait(1);
            }

            // Read only after the panel of earnings is closed, since a button under a panel can't
            // be tapped and would look as if it were not ready.
            seen.Add((state, game.Shows(Activate), game.CanTap(Activate), game.Shows(Timer), game.Shows("Workstation1/Cooldown")));
        }
    }

    [Fact]
    public void A_run_stays_behind_in_its_factory_and_goes_on_when_the_player_is_back()
    {
        // Employ acts on the factory that is open in the save, so the general one is opened last,
        // before the worker is seated.
        using var game = TestGame.Load(
            "automated", save => Employ(save.Open(Factory.AutomotiveFactory).Open(Factory.GeneralFactory), SuperWorker.F0_E_SpeedsterGirl));
        game.Tap(Activate);

        // The tuple is evaluated from left to right, so the player first travels away and then
        // back. Factor 1 shows that the run didn't come along, factor 2 that it still goes on at
        // home.
        Assert.Equal((1, 2), (SpeedIn(Factory.AutomotiveFactory), SpeedIn(Factory.GeneralFactory)));

        double SpeedIn(Factory factory)
        {
            MapJourney.OpenMap(game);
            game.Tap($"{factory}/Island");
            game.Tap($"{factory}/Enter");
            game.Wait(2);
            return game.FloorOf(1).Model.SuperWorkerTimeBoostFactor.Value;
        }
    }

    /// <summary>
    /// The button of an epic worker's ability, with the time left of its run and of its cooldown, stands in the room beside the
    /// belt's left end: over no belt, machine, worker, pile, plate, button or box of its floor, at any number of piles, with the
    /// manager hired or not, in words long and short.
    /// </summary>
    [Theory]
    [InlineData(1, true, "English")]
    [InlineData(2, false, "German")]
    [InlineData(3, true, "Japanese")]
    [InlineData(4, false, "German")]
    public void The_button_of_an_ability_leaves_its_floor_in_sight(int inputs, bool managed, string language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Language = Enum.Parse<Language>(language),
            Edit = save => Employ(save, SuperWorker.F0_E_SpeedsterGirl).Current.SlotsSavegameData.WorkstationsSavegameData[0]
                .ManagerOwnershipSavegameData.IsPurchased = managed,
        });
        game.ScrollTo(Activate);
        var floor = game.Screen.ViewsOf<WorkStationView>().First(view => view.Node.Name == "Workstation1");
        // Every pile gets the case's number of inputs and a large amount, so that piles and their
        // labels take up much room.
        foreach (var pile in floor.Piles)
        {
            (pile.Model.PileCount.Value, pile.Model.Amount.Value) = (inputs, 888e6);
        }

        var ability = game.Find("Workstation1/SuperWorkerActivation");
        // Findings from all three states are gathered and reported together, so one failure
        // doesn't hide the next.
        var problems = new List<string>();
        Look("ready");
        game.Tap(Activate);
        Look("running");
        game.Away(TimeSpan.FromSeconds(RunSeconds + 2));
        Look("cooling down");
        Assert.True(problems.Count == 0, string.Join("\n", problems));

        void Look(string state)
        {
            game.Wait(0.2);
            // The pattern takes in both names, so the check for being active applies to the button
            // and to the timer alike.
            var own = ability.SelfAndDescendants().Where(node => node.IsActiveInHierarchy && node.Name is "Activate" or "Timer")
                .Select(node => node.VisibleScreenRect).ToList();
            // Piles are broken down to their images and labels, so that the empty room inside
            // their containers doesn't count as covered.
            Node[] floorParts =
            [
                game.Find("Workstation1/Conveyor"), game.Find("Workstation1/Machine"), floor.ProductionView.Worker.Node,
                floor.RecipeButton, floor.SuperWorkerSeat, floor.ManagerView.Node, floor.ChooseOutputView.ReimportStorageView.Node,
                floor.ChooseOutputView.SellOutputStorageViewParent, floor.ChooseOutputView.OutputLeft, floor.ChooseOutputView.OutputRight,
                .. floor.Piles.SelectMany(pile => pile.Node.SelfAndDescendants()).Where(part => part is Image or Label),
            ];
            // Parts that are inactive or fully transparent are passed over. An overlap counts only
            // if it is more than 0.5 both wide and high, so edges that touch, or a strip 0.4 wide
            // and 30 high, are no finding.
            problems.AddRange(
                from part in floorParts
                where part.IsActiveInHierarchy && part.InheritedAlpha > 0
                from rect in own
                where part.VisibleScreenRect.Intersect(rect) is { Width: > 0.5f, Height: > 0.5f }
                select $"{state}: the ability's {rect} lies over {part}");
            // The time left hangs on the button's lower rim in one line, and leaves its icon in sight.
            var button = game.Find("Workstation1/SuperWorkerActivation/Activate");
            var timer = ability.SelfAndDescendants().First(node => node.Name == "Timer");
            // A height above 32 means more than one line. For a button from y 200 to 300 the
            // timer's top may reach 225 at most, a quarter of the height below the centre, and its
            // bottom may hang down to 184. A hidden timer is not measured.
            if (timer.IsActiveInHierarchy && (timer.VisibleScreenRect.Height > 32
                || timer.VisibleScreenRect.Max.Y > button.VisibleScreenRect.Center.Y - (button.VisibleScreenRect.Height / 4)
                || timer.VisibleScreenRect.Min.Y < button.VisibleScreenRect.Min.Y - 16))
            {
                problems.Add($"{state}: the time left {timer.VisibleScreenRect} hides the button {button.VisibleScreenRect}");
            }

            // The audit looks at the whole screen; only findings that name the ability's node
            // belong to this test.
            problems.AddRange(ScreenAudit.ProblemsOf(game.Screen)
                .Where(problem => problem.Contains("SuperWorkerActivation", StringComparison.Ordinal))
                .Select(problem => $"{state}: {problem}"));
        }
    }

    /// <summary>
    /// Gives the player the worker at level 1 and then seats it at workstation 1 of the factory
    /// open in the save. The editor is returned, so that callers can go on editing.
    /// </summary>
    private static SaveEditor Employ(SaveEditor save, SuperWorker worker) => save.Worker(worker, level: 1).Staff(1, worker);
}
