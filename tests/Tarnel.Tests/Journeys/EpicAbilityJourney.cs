using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

public sealed class EpicAbilityJourney
{
    private const string Activate = "Workstation1/SuperWorkerActivation/Activate";

    private static readonly int RunSeconds = GameTables.Shared.ChestParams.ValueOf("EpicEffectTimeSeconds");
    private static readonly int CooldownSeconds = GameTables.Shared.ChestParams.ValueOf("CooldownSeconds");

    [Fact]
    public void Lightning_carries_cash_and_goods_to_a_market_that_nobody_serves_and_resumes_after_a_restart()
    {
        using var game = TestGame.Load("automated", save => Employ(save, SuperWorker.F0_E_Thor)
            .Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = false);
        var output = game.FloorOf(1).Line.Output;
        game.WaitUntil(() => output.SellOutputStorage.Model.Cash.Value > 0, TimeSpan.FromMinutes(1));
        var (cash, boxed) = (game.Cash, output.SellOutputStorage.Model.Cash.Value);

        game.Tap(Activate);
        Assert.True(game.Cash >= cash + boxed);
        game.Wait(1);
        game.WaitFor("Bolt");
        Assert.Equal(0, output.SellOutputStorage.Model.Cash.Value);
        Assert.Empty(output.ProductionStorage.UnloadAll());

        game.Away(TimeSpan.FromSeconds(20));
        game.WaitFor("Bolt");
        Assert.False(game.CanTap(Activate) || game.Shows("Workstation1/Cooldown"));
        game.WaitFor("Workstation1/Cooldown", RunSeconds - 20);
        game.WaitUntil(() => game.FloorOf(1).Line.Output.SellOutputStorage.Model.Cash.Value > 0, TimeSpan.FromMinutes(1));

        game.Away(TimeSpan.FromSeconds(CooldownSeconds / 2));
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
        Assert.Equal(usual / 2, production.ProductionTime.Value, 9);
        Assert.True(game.Find("Workstation1").GetComponent<WorkStationView>().ForceTouchButton.WorldRect
            .Contains(game.Find("SuperWorkerGlowEffectRenderer").WorldPosition));

        game.Tap("Workstation2/SuperWorker");
        game.Tap("F0_E_SpeedsterGirlEntry/Assign");
        game.Tap("SuperWorkerAssignedPanel/Assign");
        game.Escape();
        game.Wait(2);

        Assert.Equal(usual, production.ProductionTime.Value);
        Assert.Equal(0, game.Count(Activate) + game.Count("SuperWorkerGlowEffectRenderer"));
        Assert.StartsWith(
            $"{(CooldownSeconds / 60) - 1}m", game.TextOf("Workstation2/SuperWorkerActivation/Timer"), StringComparison.Ordinal);
        game.Restart();
        Assert.True(game.Shows("Workstation2/Cooldown"));
    }

    [Fact]
    public void A_run_stays_behind_in_its_factory_and_goes_on_when_the_player_is_back()
    {
        using var game = TestGame.Load(
            "automated", save => Employ(save.Open(Factory.AutomotiveFactory).Open(Factory.GeneralFactory), SuperWorker.F0_E_SpeedsterGirl));
        game.Tap(Activate);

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

    private static SaveEditor Employ(SaveEditor save, SuperWorker worker) => save.Worker(worker, level: 1).Staff(1, worker);
}
