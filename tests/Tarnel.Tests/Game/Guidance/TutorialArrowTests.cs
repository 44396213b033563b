using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Guidance;

public sealed class TutorialArrowTests : SceneTest
{
    private const float Spacing = 110;

    /// <summary>
    /// Buttons stacked closer than an arrow is long, as the rows of a panel are. The one below cannot be used yet, as a locked
    /// product's price cannot, and still has its words read.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "above")]
    [InlineData(true, false, false, "below")]
    [InlineData(false, true, false, "above")]
    [InlineData(true, true, false, "left")]
    [InlineData(true, true, true, "right")]
    public void An_arrow_in_the_interface_keeps_off_the_controls_next_to_its_target(
        bool hasAbove, bool hasBelow, bool hasLeft, string expected)
    {
        var target = new Button().Sized(300, 100);
        (bool IsThere, Vector2 At, bool CanBeUsed)[] around =
        [
            (hasAbove, new Vector2(0, Spacing), true), (hasBelow, new Vector2(0, -Spacing), false), (hasLeft, new Vector2(-320, 0), true),
        ];
        var neighbours = around.Where(each => each.IsThere)
            .Select(each => (Node)new Button { Interactable = each.CanBeUsed }.Sized(300, 100).At(each.At.X, each.At.Y));
        Show(new Node(neighbours.Append(target)).Sized(300, 100));
        var arrow = new TutorialArrow();
        target.Add(new Node(arrow));
        Step(2);

        Assert.Same(target, arrow.Target);
        Assert.True(arrow.IsPointing);
        var body = arrow.SelfAndDescendants().OfType<Image>().Last().ScreenRect.Center;
        var rect = target.ScreenRect;
        var side = body.Y > rect.Max.Y ? "above" : body.Y < rect.Min.Y ? "below" : body.X < rect.Min.X ? "left" : "right";
        Assert.Equal(expected, side);
    }
}
