using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.LimitedOffers.Choosers;

namespace Tarnel.Game.Shop.LimitedOffers;

/// <summary>Decides by the local clock whether a limited offer runs: at most one a day, and never past midnight.</summary>
/// <param name="start">When the last offer began.</param>
/// <param name="expiration">When it ends.</param>
/// <param name="referenceDate">What the offer days are counted from. A change starts the schedule afresh.</param>
public abstract class AbstractLimitedOfferScheduleModel(
    TimedSavegame start, TimedSavegame expiration, IReadOnlyReactiveProperty<DateTime> referenceDate) : AbstractModel
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(1);

    private readonly ReactiveProperty<bool> _isValid = new(false);
    private readonly ReactiveProperty<LimitedOfferType> _type = new(LimitedOfferType.SuperCash);
    private readonly ReactiveProperty<TimeSpan> _timeLeft = new(TimeSpan.Zero);

    /// <summary>An offer is running and can be bought.</summary>
    public IReadOnlyReactiveProperty<bool> IsCurrentOfferValid => _isValid;

    public IReadOnlyReactiveProperty<LimitedOfferType> CurrentOfferType => _type;

    /// <summary>Negative once the offer has expired.</summary>
    public IReadOnlyReactiveProperty<TimeSpan> CurrentOfferTimeLeft => _timeLeft;

    /// <summary>What decides the offers of the current kind.</summary>
    public IOfferChooser CurrentOfferTypeChooser => GetChooser(_type.Value);

    protected DateTime ReferenceDate => referenceDate.Value;

    public void Setup()
    {
        CheckOfferValidity();
        Timers.Every(CheckInterval).Subscribe(_ => CheckOfferValidity()).AddTo(Disposer);
        referenceDate.Skip(1).Subscribe(_ => Restart()).AddTo(Disposer);
    }

    public void CheckOfferValidity()
    {
        var now = TimeService.Now;
        _timeLeft.Value = expiration.ExpirationTime.Value - now;
        var type = GetCurrentOfferType(now);
        var chooser = GetChooser(type);
        var hasOffer = chooser.HasOffer();
        if (hasOffer && ShouldScheduleNewOffer(now))
        {
            if (!ScheduledOfferTypes.Contains(type))
            {
                throw new InvalidOperationException($"Scheduler is not responsible for this type of offer! Was {type} in {GetType().Name}");
            }

            // After a long pause nobody has heard yet that the last offer is over, and its card would stay up.
            _isValid.Value = false;
            StartOffer(now, chooser);
            chooser.OnOfferExpired();
        }

        _type.Value = type;
        _isValid.Value = hasOffer && _timeLeft.Value > TimeSpan.Zero;
    }

    public void SetCurrentOfferBought() => SetOfferBought(_type.Value);

    /// <summary>For a purchase that began while <paramref name="type"/> was on offer: midnight may have passed since.</summary>
    public void SetOfferBought(LimitedOfferType type)
    {
        var chooser = GetChooser(type);

        // Once the last trophy is sold, no offer is left to name.
        Log.Info($"{GetType().Name} - Just Bought Offer: {(chooser.HasOffer() ? chooser.GetOffer() : type)}.");
        chooser.SetBought();
        CheckOfferValidity();
    }

    public void SetExpirationTimeToNow() => expiration.ExpirationTime.Value = TimeService.Now - Moment;

    public override string ToString() =>
        $"{_type.Value}:{_isValid.Value} with offer {_timeLeft.Value} time left. Is Valid: {_isValid.Value}";

    /// <summary>The kinds of offer that this schedule may start.</summary>
    protected abstract IReadOnlyCollection<LimitedOfferType> ScheduledOfferTypes { get; }

    protected abstract LimitedOfferType GetCurrentOfferType(DateTime now);

    protected abstract IOfferChooser GetChooser(LimitedOfferType type);

    protected abstract bool GetIsDayWithScheduledOffer(DateTime now);

    protected bool IsInRhythm(DateTime now, int days) => (now - ReferenceDate.Date).Days % days == 0;

    private bool ShouldScheduleNewOffer(DateTime now) =>
        now > expiration.ExpirationTime.Value && now.Date > start.ExpirationTime.Value.Date && GetIsDayWithScheduledOffer(now);

    private void StartOffer(DateTime now, IOfferChooser chooser)
    {
        var end = now.AddHours(chooser.GetOfferDurationInHours());
        var endOfDay = now.Date.AddDays(1) - Moment;
        expiration.ExpirationTime.Value = end < endOfDay ? end : endOfDay;
        start.ExpirationTime.Value = now;
        _timeLeft.Value = expiration.ExpirationTime.Value - now;
    }

    private void Restart()
    {
        _isValid.Value = false;
        start.ExpirationTime.Value = DateTime.MinValue;
        expiration.ExpirationTime.Value = DateTime.MinValue;
        CheckOfferValidity();
    }
}
