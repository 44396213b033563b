/*
 * Runs one factory's boost by way of its timer. No method here sets the model's active flag: the
 * constructor ties it to the timer's IsActive, so a boost starts or ends by a change of the
 * expiration time, and the model follows.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>Starts and ends a factory's consumable boost.</summary>
public sealed class ActiveConsumableBoostController : AbstractController
{
    private readonly ActiveConsumableBoostModel _model;
    private readonly TimedController _timer;
    private readonly IEventBus _eventBus;
    private readonly ITimeService _time;

    public ActiveConsumableBoostController(
        ActiveConsumableBoostModel model, McBundle<TimedModel, TimedController> timer, IEventBus eventBus, ITimeService time)
    {
        _model = model;
        _timer = timer.Controller;
        _eventBus = eventBus;
        _time = time;
        timer.Model.IsActive.Subscribe(model.SetIsActive).AddTo(Disposer);
    }

    /// <summary>Runs the boost for its full duration; what was left of an earlier one is lost.</summary>
    public void ActivateBoost(ConsumableBoostType type)
    {
        _eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
        _model.SetBoostType(type);
        // The timer must know the new kind before the next call, because the full duration is
        // looked up by this identifier.
        _timer.UpdateDataIdentifier((int)type);
        _timer.SetExpirationTimeFromNowToMaxDuration();
    }

    public void DisableBoost()
    {
        if (_model.IsActive.Value)
        {
            _timer.SetExpirationTime(_time.ClientUtcNow);
        }
    }

    public void OnIdleBoostClaimed()
    {
        // A finished boost keeps its type, from which the model still reports its extra income;
        // claiming that income clears it. A running boost is left alone, since without a type its
        // factors would fall to 1.
        if (!_model.IsActive.Value)
        {
            _model.SetBoostType(ConsumableBoostType.None);
        }
    }
}
