using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Pays the open factory for the time away: a short absence at once, a longer one through the panel.</summary>
public sealed class IdleController : AbstractIdleController
{
    public const int KMinSecondsToShowIdlePanel = 60;

    private readonly IdlePayout _payout;
    private readonly PanelController _panel;
    private readonly Subject<Unit> _offers = new();
    private bool _isCovered;
    private bool _isOfferHeldBack;

    public IdleController(IdleModel model, IdleIncomeSources sources, IdlePayout payout, PanelController panel, IEventBus eventBus)
        : base(model, sources)
    {
        _payout = payout;
        _panel = panel;

        // Opened under the map, the panel would be collected unseen by the back key that was meant for the map.
        eventBus.Receive<ActiveSceneChangedEvent>().Subscribe(change => OnSceneChanged(change.NewActiveScene)).AddTo(Disposer);
        payout.IsRebalanceClaimed.IfTrue().Take(1)
            .SelectMany(_ => sources.Session.TotalUnclaimedIdleCashTime)
            .Subscribe(_ => PayOrOffer())
            .AddTo(Disposer);

        // A research or a friend can raise the rate while the earnings are on display.
        sources.Income.BoostedIdleCashPerSecond.Where(_ => IsWorthOffering).Subscribe(_ => UpdateOffer()).AddTo(Disposer);
    }

    /// <summary>Fires when the panel has new earnings to offer.</summary>
    public IObservable<Unit> Offers => _offers;

    /// <summary>The player's return, so that a boost's share does not melt away while the panel waits.</summary>
    protected override DateTime AbsenceEnd => Sources.Session.SessionStart;

    private bool IsWorthOffering => GetTotalUnclaimedIdleCashTime() >= KMinSecondsToShowIdlePanel;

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

    private void OnSceneChanged(Scenes scene)
    {
        _isCovered = scene != Scenes.Game;
        if (_isOfferHeldBack)
        {
            PayOrOffer();
        }
    }

    private void PayOrOffer()
    {
        if (!_payout.IsAutomated.Value || Sources.Income.FactoryProductionPerMinute.Value <= 0)
        {
            return;
        }

        if (IsWorthOffering)
        {
            Offer();
        }
        else if (GetTotalUnclaimedIdleCashTime() > 0)
        {
            CollectIdleCash();
        }
    }

    private void Offer()
    {
        _isOfferHeldBack = _isCovered;
        if (!_isOfferHeldBack)
        {
            UpdateOffer();
            _payout.Collected.IdleCashCollected.Value = false;
            _panel.Open();
        }
    }

    private void UpdateOffer()
    {
        UpdateCashToCollect();
        _offers.OnNext(Unit.Default);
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
