/*
 * Triggers one lightning effect on a test stage and checks the shape of its line and how long it
 * stays visible.
 */
using Tarnel.Engine.Timing;
using Tarnel.Game.SuperWorkers.Effects;

namespace Tarnel.Tests.Game.SuperWorkers;

public sealed class LightningTests : StageTest
{
    [Fact]
    public void A_bolt_bends_every_two_units_by_at_most_half_a_unit_and_shows_for_a_tenth_of_a_second()
    {
        var config = new LightningEffectConfig();
        var lightning = LightningEffectRenderer.Template();
        (lightning.Config, lightning.Destination) = (config, new Vector2(5.9f * config.NodeDistance, 0));
        Stage.Scenes.Persistent.Root.Add(lightning.Node);
        lightning.Initialize(new Disposer());
        lightning.SetOrigin(Vector2.Zero);
        var bolt = lightning.Node.SelfAndDescendants().OfType<Polyline>().First();

        lightning.Trigger();

        Assert.Equal((0.1, 2f, 0.5f), (config.ActiveTime.TotalSeconds, config.NodeDistance, config.Spread));
        // The target is 5.9 node distances away, which gives 5 whole nodes between the two ends,
        // so 7 points.
        Assert.Equal(7, bolt.Points.Count);
        Assert.Equal((Vector2.Zero, lightning.Destination), (bolt.Points[0], bolt.Points[^1]));
        // Node n belongs at n / 7 of the way: 11.8 units make steps of about 1.69. The small
        // addition allows for float rounding.
        Assert.All(
            Enumerable.Range(1, 5),
            node => Assert.InRange(Vector2.Distance(bolt.Points[node], lightning.Destination * node / 7f), 0, config.Spread + 1e-4f));
        var frames = 0;
        // The limit of 30 lets a bolt that never goes out fail the test instead of hanging it.
        for (; bolt.IsActive && frames < 30; frames++)
        {
            Step();
        }

        Assert.Equal(GameTime.FramesIn(config.ActiveTime), frames);
    }
}
