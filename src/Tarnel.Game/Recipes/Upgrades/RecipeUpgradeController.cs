/*
 * Drives a research through its timer. StartCountdown takes the cash and sets the expiry, the
 * timer's activity then updates the model, and when the timer stops during a research the next
 * grade is granted. Skipping only moves the expiry to now, so it ends by the same path as waiting.
 * Cash, super cash, confirmation, video cooldown and watched ads come from the ResearchLab passed
 * in.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>Starts, skips and completes the research of one output.</summary>
public sealed class RecipeUpgradeController : AbstractController, IConfirmableController
{
    private readonly RecipeUpgradeModel _model;
    private readonly TimedModel _timer;
    private readonly ResearchLab _lab;
    private readonly ITimeService _time;
    private readonly RecipeUpgradeNotificationScheduler _notifications;

    /// <param name="canResearch">
    /// False for an output that the factory no longer makes: it has no research timer of its own, so its research neither starts nor
    /// ends.
    /// </param>
    public RecipeUpgradeController(
        RecipeUpgradeModel model,
        TimedModel timer,
        ResearchLab lab,
        ITimeService time,
        RecipeUpgradeNotificationScheduler notifications,
        bool canResearch = true)
    {
        CanResearch = canResearch;
        _model = model;
        _timer = timer;
        _lab = lab;
        _time = time;
        _notifications = notifications;

        var cash = lab.Checkout.Cash.CurrencyModel.Amount;
        model.RecipeUpgradeLevel.Subscribe(_ => model.UpdateCanAffordUpgrade(cash.Value)).AddTo(Disposer);

        // A grade that is granted from outside ends a running research without adding another.
        model.RecipeUpgradeLevel.Skip(1).Subscribe(_ =>
        {
            // Must come before the countdown is skipped. Otherwise UpdateIsUpgrading would see the
            // timer stop during a research and grant one more grade.
            model.SetIsUpgrading(false);
            SkipCountdown();
        }).AddTo(Disposer);

        cash.Subscribe(_ => model.UpdateCanAffordUpgrade(cash.Value)).AddTo(Disposer);
        lab.Checkout.SuperCash.Model.Amount.Merge(timer.TimeRemainingInSeconds).Subscribe(_ => UpdateSkipPrice()).AddTo(Disposer);
        if (canResearch)
        {
            // The current state arrives at once, so a research saved as running whose timer has
            // run out is completed here. The subscriptions above must already exist to react to
            // the new grade.
            timer.IsActive.Subscribe(UpdateIsUpgrading).AddTo(Disposer);
        }
    }

    public bool CanResearch { get; }

    public void StartCountdown(int level)
    {
        // CanResearch is tested first, so no cash is taken for an output that cannot be
        // researched.
        if (!CanResearch || !_lab.Checkout.Cash.TrySpend(_model.UpgradeCost))
        {
            return;
        }

        var duration = Seconds.ToSpan(_model.GetRecipeResearchTime(level));
        // This alone marks the research as running: the timer becomes active, and
        // UpdateIsUpgrading passes that on to the model.
        _timer.SetExpirationTime(_time.ClientUtcNow + duration);
        _notifications.ScheduleRecipeUpgradeFinishedNotification(_lab.Factory, duration);
    }

    /// <summary>
    /// Hands over this controller as the one to confirm, so the payment happens later, in
    /// ConfirmAction.
    /// </summary>
    public void TriggerConfirmation() => _lab.Checkout.Confirmation.TriggerConfirmable(_model, this, _lab.Panel);

    /// <summary>Pays for the skip, unless the research ended while the player was being asked.</summary>
    public void ConfirmAction()
    {
        if (_model.IsUpgrading.Value && _lab.Checkout.SuperCash.Controller.TrySpend(_model.ConfirmCost))
        {
            // Reached only after the payment succeeded. The notification is cancelled because it
            // was scheduled for the full duration.
            SkipCountdown();
            _notifications.CancelRecipeUpgradeFinishedNotification(_lab.Factory);
        }
    }

    public void SkipCountdown() => _timer.SetExpirationTime(_time.ClientUtcNow);

    private void UpdateSkipPrice()
    {
        var superCash = _lab.Checkout.SuperCash;
        var price = superCash.Calculation.GetSkipSuperCashPrice(_timer.TimeRemainingInSeconds.Value);
        _model.UpdateCanAffordSkip((int)superCash.Model.Amount.Value, price);
    }

    private void UpdateIsUpgrading(bool isTimerActive)
    {
        // An inactive timer alone proves nothing, as an idle one is inactive too. Only together
        // with IsUpgrading does it mean that a research has just ended.
        if (!isTimerActive && _model.IsUpgrading.Value)
        {
            _model.SetRecipeUpgradeLevel(_model.NextRecipeUpgradeLevel);
            // Setting the grade above has already run the subscription that moves the expiry to
            // now, so the reset to MinValue has to follow it.
            _timer.SetExpirationTime(DateTime.MinValue);
            _lab.VideoCooldown.SetExpirationTime(DateTime.MinValue);
            _lab.WatchedAds.Controller.ResetCount();
        }

        _model.SetIsUpgrading(isTimerActive);
    }
}
