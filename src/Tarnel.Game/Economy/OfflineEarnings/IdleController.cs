using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Pays the open factory for the time away: a short absence at once, a longer one through the panel.</summary>
public sealed class IdleController : AbstractIdleController
{
    public const int KMinSecondsToShowIdlePanel = 60;

    private readonly IdlePayout _payout;
    private readonly PanelController _panel;
    private readonly Subject<Unit> _offers = new();

    public IdleController(IdleModel model, IdleIncomeSources sources, IdlePayout payout, PanelController panel, ITimeService time)
        : base(model, sources, time)
    {
        _payout = payout;
        _panel = panel;
        payout.IsRebalanceClaimed.IfTrue().Take(1)
            .SelectMany(_ => sources.Session.TotalUnclaimedIdleCashTime)
            .Subscribe(OnTotalUnclaimedIdleCashTimeChanged)
            .AddTo(Disposer);
    }

    /// <summary>Fires when the panel has new earnings to offer.</summary>
    public IObservable<Unit> Offers => _offers;

    /// <summary>Opens the panel on whatever has not been collected.</summary>
    public void OfferEarnings()
    {
        UpdateCashToCollect();
        _payout.Collected.IdleCashCollected.Value = false;
        _offers.OnNext(Unit.Default);
        _panel.Open();
    }

    /// <summary>Returns the amount paid.</summary>
    public double CollectIdleCash() => Collect(withVideo: false);

    /// <summary>Returns the amount paid.</summary>
    public double CollectAdBoostedIdleCash() => Collect(withVideo: true);

    protected override double GetTotalUnclaimedIdleCashTime() => Sources.Session.TotalUnclaimedIdleCashTime.Value.TotalSeconds;

    private void OnTotalUnclaimedIdleCashTimeChanged(TimeSpan unclaimed)
    {
        if (!_payout.IsAutomated.Value || Sources.Income.FactoryProductionPerMinute.Value <= 0)
        {
            return;
        }

        if (unclaimed.TotalSeconds >= KMinSecondsToShowIdlePanel)
        {
            OfferEarnings();
        }
        else if (unclaimed > TimeSpan.Zero)
        {
            CollectIdleCash();
        }
    }

    private double Collect(bool withVideo)
    {
        UpdateCashToCollect();
        _payout.Products.CalculateIdleResult(CreateIdleFactorsDto());
        var factor = withVideo ? Model.BoostedVideoFactor : 1;
        var amount = Model.TotalIdleCashToCollect.Value * factor;

        // The time is struck off before anyone hears of the payment, so nothing that reacts to it can collect again.
        Sources.Session.ResetTotalUnclaimedIdleCashTime();
        Sources.Boost.Controller.OnIdleBoostClaimed();
        _payout.Cash.Earn(amount);
        _payout.Products.CollectBoostedIdleResult(factor);
        _payout.Collected.IdleCashCollected.Value = true;
        return amount;
    }
}
