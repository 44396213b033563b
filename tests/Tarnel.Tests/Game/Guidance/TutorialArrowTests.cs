using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Guidance;

public sealed class TutorialArrowTests : SceneTest
{
    private const float Spacing = 110;

    /// <summary>Buttons stacked closer than an arrow is long, as the rows of a panel are.</summary>
    [Theory]
    [InlineData(false, false, "above")]
    [InlineData(true, false, "below")]
    [InlineData(false, true, "above")]
    [InlineData(true, true, "beside")]
    public void An_arrow_in_the_interface_keeps_off_the_controls_next_to_its_target(bool hasAbove, bool hasBelow, string expected)
    {
        var target = new Button().Sized(300, 100);
        var neighbours = new[] { (IsThere: hasAbove, Y: Spacing), (IsThere: hasBelow, Y: -Spacing) }.Where(each => each.IsThere);
        Show(new Node(neighbours.Select(each => (Node)new Button().Sized(300, 100).At(0, each.Y)).Append(target)).Sized(300, 100));
        var arrow = new TutorialArrow();
        target.Add(new Node(arrow));
        Step(2);

        Assert.Same(target, arrow.Target);
        Assert.True(arrow.IsPointing);
        var body = arrow.SelfAndDescendants().OfType<Image>().Last().ScreenRect.Center;
        var side = body.Y > target.ScreenRect.Max.Y ? "above" : body.Y < target.ScreenRect.Min.Y ? "below" : "beside";
        Assert.Equal(expected, side);
    }
}
