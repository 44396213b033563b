using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Economy.Bottlenecks.Views;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Tests.Game.Economy;

public sealed class BottleneckPanelTests
{
    /// <summary>
    /// Each verdict shows its own picture, and a slow workstation its product alone, with no empty picture beside it; the arrow asks
    /// for an upgrade unless nothing holds the factory back, and only the link in the chain that does carries the alert.
    /// </summary>
    [Fact]
    public void The_overview_shows_the_picture_arrow_and_alert_of_each_verdict()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        game.Tap("Hud/Bottom/Rail/OpenProductionBottleneck");
        var panel = game.Find("ProductionBottleneck").GetComponentsInChildren<ProductionBottleneckView>().Single();

        var shown = new[] { BottleneckType.Warehouse, BottleneckType.Workstation, BottleneckType.Market, BottleneckType.None }
            .Select(verdict =>
            {
                panel.Model.SetBottleneckType(verdict);
                panel.Model.SetBottleneckResource(Resource.Steel);
                game.Step(2);
                var alerts = new[] { BottleneckType.Warehouse, BottleneckType.Workstation, BottleneckType.Market }
                    .Where(link => game.Find($"ProductionBottleneck/{link}").SelfAndDescendants().OfType<Pill>()
                        .Any(badge => badge.IsActiveInHierarchy));
                return (verdict, pictures: string.Join(" ", game.SpritesUnder("ProductionBottleneck/Verdict")),
                    alert: string.Join(" ", alerts));
            });

        Assert.Equal(
            [
                (BottleneckType.Warehouse, "bottlenecks/warehouse icons/upgrade", "Warehouse"),
                (BottleneckType.Workstation, "resources/steel icons/upgrade", "Workstation"),
                (BottleneckType.Market, "bottlenecks/market-general-factory icons/upgrade", "Market"),
                (BottleneckType.None, "bottlenecks/none", ""),
            ],
            shown);
    }
}
