using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Tests.Game.Production;

public sealed class TransporterLooksTests : StageTest
{
    [Fact]
    public void The_amounts_on_carts_that_wait_at_one_place_stand_clear_of_one_another()
    {
        var amount = TransporterStorageView.Template().Node.SelfAndDescendants().OfType<Label>().Single().Size;
        var config = new TransporterConfig();
        var boxes = Enumerable.Range(0, 4).Select(index => Rect.Around(config.GetOffset(index) * Viewport.PixelsPerUnit, amount)).ToList();

        foreach (var (box, index) in boxes.Select((box, index) => (box, index)))
        {
            Assert.All(boxes.Skip(index + 1), other => Assert.False(box.Overlaps(other), $"{box} overlaps {other}"));
        }
    }

    [Fact]
    public void The_last_of_a_queue_stays_clear_of_the_worker_at_the_next_floor_and_none_steps_up_to_the_signs()
    {
        var config = new TransporterConfig();
        var steps = Enumerable.Range(0, 4).Select(index => config.GetOffset(index).Y * Viewport.PixelsPerUnit).ToList();
        var figure = TransporterView.WarehouseTemplate().Button.Size.Y - 48;
        var floor = -new VisualsForAllFactoriesConfig().WorkstationOffsetY * Viewport.PixelsPerUnit;

        Assert.All(steps, step => Assert.True(step <= 0, $"an offset steps up by {step}"));
        Assert.True(figure - steps.Min() <= floor, $"a queue of {-steps.Min()} and a worker of {figure} overfill a floor of {floor}");
    }

    [Fact]
    public void The_loading_bar_lies_within_the_worker()
    {
        var view = TransporterView.MarketTemplate();
        var bar = view.Node.SelfAndDescendants().OfType<ProgressBar>().Single();
        var body = view.Button.WorldRect;

        Assert.Equal(body.Intersect(bar.WorldRect), bar.WorldRect);
    }
}
