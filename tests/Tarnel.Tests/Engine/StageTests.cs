/*
 * Checks that a new stage becomes the current one, and that leaving an entered stage brings back
 * whichever was current before it, however deeply the entries are nested.
 */
namespace Tarnel.Tests.Engine;

public sealed class StageTests : StageTest
{
    [Fact]
    public void Stages_entered_by_turns_on_one_thread_are_current_until_each_is_left()
    {
        using var other = new Stage(Host);
        Assert.Same(other, Stage.Current);
        using (Stage.Enter())
        {
            Assert.Same(Stage, Stage.Current);
            using (other.Enter())
            {
                Assert.Same(other, Stage.Current);
            }

            Assert.Same(Stage, Stage.Current);
        }

        Assert.Same(other, Stage.Current);
    }
}
