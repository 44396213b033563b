/*
 * Tests when icons are sent, which icon is used and which resource it carries, with view models
 * alone and no views to fly them. The pool calls the constructor's factory whenever it needs
 * another icon, so _icons shows how far it has grown, while _sent lists each flight in order. An
 * icon counts as flying while Busy is true, and a test lands it by setting that to false.
 */
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Tests.Game.Presentation;

public sealed class ResourceFlowRuleTests : StageTest
{
    private readonly List<ResourceFlowAnimationViewModel> _icons = [];
    /// <summary>
    /// A null entry is a flight of money.
    /// </summary>
    private readonly List<Resource?> _sent = [];
    private readonly ResourceFlowAnimationPoolController _pool;
    private readonly ResourceFlowRoute _route = new(new Node(), new Node());

    public ResourceFlowRuleTests() => _pool = new ResourceFlowAnimationPoolController(() =>
    {
        var icon = new ResourceFlowAnimationViewModel();
        // With no view to do it, the subscription marks the icon busy as its flight starts;
        // otherwise the pool would see it as free and never grow.
        icon.Flights.Subscribe(flight =>
        {
            _sent.Add(flight.Resource);
            icon.Busy = true;
        });
        _icons.Add(icon);
        return icon;
    });

    [Fact]
    public void A_trigger_sends_an_icon_at_once_and_one_every_quarter_second_and_misuse_is_an_error()
    {
        var trigger = new ResourceFlowAnimationTriggerViewController(_pool, new ResourceFlowAnimationConfig());

        trigger.EnableWithResource(_route, Resource.IronOre);
        Assert.Single(_sent);
        // Fifteen frames are half a second: one icon at once and two more at quarter seconds make
        // 3.
        Step(15);
        Assert.Equal(3, _sent.Count);
        Assert.Equal(
            "Enabling already enabled ResourceFlowAnimationTriggerViewController",
            Assert.Throws<InvalidOperationException>(() => trigger.EnableWithMoney(_route)).Message);

        trigger.Disable();
        Step(30);
        Assert.Equal(3, _sent.Count);
        Assert.Equal(
            "Disabling already disabled ResourceFlowAnimationTriggerViewController",
            Assert.Throws<InvalidOperationException>(trigger.Disable).Message);

        trigger.EnableWithMoney(_route);
        Assert.Equal((4, (Resource?)null), (_sent.Count, _sent[^1]));
    }

    [Fact]
    public void A_landed_icon_is_reused_and_the_pool_grows_by_one_only_when_every_icon_is_in_the_air()
    {
        _pool.Animate(_route, Resource.IronOre);
        _pool.Animate(_route, Resource.IronOre);
        Assert.Equal(2, _icons.Count);

        _icons[0].Busy = false;
        // The landed icon takes this flight, so both are busy again and the next call has to make
        // a third.
        _pool.Animate(_route, Resource.IronOre);
        Assert.Equal(2, _icons.Count);
        _pool.Animate(_route, Resource.IronOre);
        Assert.Equal(3, _icons.Count);
    }

    [Fact]
    public void A_weight_of_nothing_is_never_drawn_and_an_empty_list_is_logged()
    {
        for (var i = 0; i < 50; i++)
        {
            _pool.Animate(_route, new Dictionary<Resource, double> { [Resource.Copper] = 0, [Resource.IronOre] = 1 });
            // Landing all icons after each round lets the next one reuse them.
            _icons.ForEach(icon => icon.Busy = false);
        }

        Assert.All(_sent, resource => Assert.Equal(Resource.IronOre, resource));
        Logged.Expect("Resource dictionary is empty");
        _pool.Animate(_route, new Dictionary<Resource, double>());
        Assert.Equal(50, _sent.Count);
    }

    [Fact]
    public void Every_resource_of_a_big_load_takes_its_share_of_the_icons()
    {
        var load = new Dictionary<Resource, double> { [Resource.IronOre] = 300_000, [Resource.Copper] = 100_000 };
        for (var i = 0; i < 400; i++)
        {
            _pool.Animate(_route, load);
            _icons.ForEach(icon => icon.Busy = false);
        }

        var copper = _sent.Count(resource => resource == Resource.Copper);
        // Copper is 100,000 of 400,000, a quarter, so about 100 of 400 flights; the range leaves
        // 40 either way for chance.
        Assert.InRange(copper, 60, 140);
    }
}
