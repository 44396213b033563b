using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Presentation.Skeletons;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Presentation.ResourceFlows;

/// <summary>One icon in flight: steady at first, then ever faster, until it lands.</summary>
public sealed class ResourceFlowAnimationView : AbstractView, IUpdatable
{
    private Image _icon = null!;
    private ResourceFlowRoute? _route;
    private Vector2 _goal;
    private float _speed;
    private float _accelerationDelay;

    /// <summary>Where the icon flies from and to, while it flies.</summary>
    public ResourceFlowRoute? Route => Model.Busy ? _route : null;

    public ResourceFlowAnimationViewModel Model { get; set; } = null!;

    public ResourceFlowAnimationConfig Config { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public Sprite CashSprite { get; set; }

    public static ResourceFlowAnimationView Template() =>
        Ui.World<ResourceFlowAnimationView>(Layers.FactoryUi, 48, 48, view => [Ui.Icon(out view._icon, 48)]);

    public void Update(float deltaSeconds)
    {
        if (_accelerationDelay > 0)
        {
            _accelerationDelay -= deltaSeconds;
        }
        else
        {
            _speed += Config.ResourceFlowAcceleration * deltaSeconds;
        }

        if (_route is not { } route)
        {
            return;
        }

        RideAlong(route);
        var way = _goal - Node.Position;
        var step = _speed * deltaSeconds;
        if (way.Length() <= step)
        {
            SetBusy(false);
        }
        else
        {
            Node.Position += Vector2.Normalize(way) * step;
        }
    }

    protected override void Setup()
    {
        SetBusy(false);

        // Nothing takes off where nobody sees it: behind the map an icon would hang in the air until the factory is seen again, and
        // far down the column it would only cost frames. The icon stays free for the next flight.
        Model.Flights.Where(flight => flight.Route.Start.IsNearCamera()).Subscribe(flight => TakeOff(flight.Route, flight.Resource))
            .AddTo(Disposer);

        // Once more after the carts have moved in the frame, so that one drawn where the cart now stands is not left a step behind: after
        // the late updates too, in which the carts of a lane keep clear of one another, one at times by a stride at once.
        Timers.EveryFinalUpdate().Subscribe(_ =>
        {
            if (Route is { } route)
            {
                RideAlong(route);
            }
        }).AddTo(Disposer);
    }

    /// <summary>
    /// Rides along with a target that the icon follows, to close in on it at its own speed: so that a cart that walks off faster than
    /// icons fly, as carts do late in the game, takes its last coins with it rather than trailing them down the lane.
    /// </summary>
    private void RideAlong(ResourceFlowRoute route)
    {
        if (route.FollowsTarget)
        {
            Node.Position += route.End.WorldPosition - _goal;
            _goal = route.End.WorldPosition;
        }
    }

    protected override void OnSwitchFactory() => SetBusy(false);

    private void TakeOff(ResourceFlowRoute route, Resource? resource)
    {
        if (resource is { } goods)
        {
            // The picture that the goods have at take-off, without a binding to their grade: an icon is in the air for a second or
            // two, and a binding a flight would make an object every few frames.
            Icons.SetResourceSpriteOnImageFromCache(_icon, goods);
        }
        else
        {
            (_icon.Sprite, _icon.Color, _icon.Effect) = (CashSprite, Color.White, SpriteEffect.None);
        }

        (_route, _goal, Node.Position, Node.Layer) = (route, route.End.WorldPosition, route.Start.WorldPosition, route.Layer);
        (_speed, _accelerationDelay) = (Config.ResourceFlowInitialSpeed, Config.ResourceFlowAccelerationDelay);
        SetBusy(true);
    }

    private void SetBusy(bool isBusy)
    {
        Model.Busy = isBusy;
        SetActive(isBusy);
    }
}
