using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Savegame;
using Tarnel.Game.Shop.Coupons.Events;

namespace Tarnel.Game.Shop.Coupons;

/// <summary>Sends the player's code to the server, and credits a valid coupon.</summary>
public sealed class CouponRedeemController : AbstractController
{
    private readonly CouponService _service;
    private readonly SuperCashController _superCash;
    private readonly SavegameSaver _saver;
    private readonly PanelController _claimedBanner;

    public CouponRedeemController(
        CouponRedeemModel model,
        CouponService service,
        SuperCashController superCash,
        SavegameSaver saver,
        PanelController claimedBanner,
        IEventBus eventBus)
    {
        Model = model;
        _service = service;
        _superCash = superCash;
        _saver = saver;
        _claimedBanner = claimedBanner;
        eventBus.Receive<CouponRedeemEvent>().Subscribe(request => Redeem(request.CouponCode)).AddTo(Disposer);
        eventBus.Receive<CouponRedeemSucceededEvent>().Subscribe(OnAnswer).AddTo(Disposer);
        eventBus.Receive<CouponRedeemFailedEvent>().Subscribe(failure => Finish(failure.Status)).AddTo(Disposer);
    }

    public CouponRedeemModel Model { get; }

    public void ClearRefusal() => Model.Refusal.Value = null;

    private void Redeem(string code)
    {
        if (code.Length == 0)
        {
            Finish(CouponValidationStatus.Invalid);
            return;
        }

        ClearRefusal();
        Model.IsWaiting.Value = true;
        _service.ValidateCouponOnServer(code);
    }

    private void OnAnswer(CouponRedeemSucceededEvent answer)
    {
        switch (answer)
        {
            // A valid coupon may grant nothing and is still claimed; an amount that would take super cash away or make it endless
            // (negative, infinite, not a number) cannot be paid, so it is refused like a wrong code.
            case { Status: CouponValidationStatus.Valid, SuperCashAmount: >= 0 and < double.PositiveInfinity }:
                Finish(refusal: null);
                Credit(answer.SuperCashAmount);
                break;
            case { Status: CouponValidationStatus.Unverified }:
                // The server could not check the code, so nothing is paid: a claimed banner here would promise cash that never comes.
                // The player is told as for a lost connection, and may try again. The code is still good, so it stays out of the log.
                Log.Error($"Coupon is {answer.Status}!");
                Finish(answer.Status);
                break;
            default:
                // A status this game does not know pays nothing either, so no banner announces it.
                Finish(CouponValidationStatus.Invalid);
                break;
        }
    }

    private void Credit(double amount)
    {
        _superCash.Earn(amount);

        // The server has used the code up, so a crash must not lose what it paid.
        _saver.SaveNow();
        Model.ClaimedAmount.Value = amount;
        _claimedBanner.Open();
    }

    private void Finish(CouponValidationStatus? refusal) => (Model.IsWaiting.Value, Model.Refusal.Value) = (false, refusal);
}
