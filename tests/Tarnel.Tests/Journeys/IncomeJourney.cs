using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Localization;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Tests.Journeys;

public sealed class IncomeJourney
{
    [Fact]
    public void The_simulated_income_is_what_the_factory_really_earns()
    {
        using var game = TestGame.Load("automated");
        game.Wait(60);
        var cash = game.Cash;

        game.Wait(300);

        Assert.InRange((game.Cash - cash) / 5 / PerMinute(game), 0.75, 1.1);
    }

    [Fact]
    public void Videos_extend_the_ad_campaign_up_to_its_maximum_and_it_outlasts_a_restart()
    {
        using var game = TestGame.Load("automated");
        game.Wait(2);
        game.Tap("AdCampaignButton");
        for (var video = 0; video < 5; video++)
        {
            game.Tap("AdCampaign/VideoButton");
            game.Wait(6);
        }

        game.Restart();

        var campaign = game.OpenFactory.FactorySalesModifierListSavegame.TemporarySalesModifiers.Single();
        Assert.InRange((campaign.TimedSavegame.ExpirationTime.Value - TimeService.UtcNow).TotalHours, 3.99, 4);
        var idleFactor = GameTables.Shared.Misc.ValueOf("IdleCashFactor");
        Assert.Equal(LocalizationService.CashPerMinute(2 * PerMinute(game) * idleFactor), game.TextOf("IdleCashCalculation/Amount"));
        game.Tap("TopBar/Cash/Caption");
        Assert.Equal("2x Ad Campaign", game.TextOf("SalesModifierCalculation/Lines"));
    }

    [Theory]
    [InlineData(5, 100, "warehouse")]
    [InlineData(100, 5, "market")]
    public void The_overview_names_the_building_that_lags_and_levelling_it_raises_the_income(int warehouse, int market, string culprit)
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Workstations(3, level: 60);
            save.Current.WarehouseSavegameData.LevelSavegameData.Level = warehouse;
            save.Current.MarketSavegameData.LevelSavegameData.Level = market;
        });
        game.Tap("Hud/OpenProductionBottleneck");
        Assert.Contains(culprit, game.TextOf("ProductionBottleneck/Description"), StringComparison.Ordinal);
        var before = PerMinute(game);

        game.Restart(save => save.Buildings(100));

        Assert.True(PerMinute(game) > before);
    }

    private static double PerMinute(TestGame game) => game.OpenFactory.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value;
}
