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
}
