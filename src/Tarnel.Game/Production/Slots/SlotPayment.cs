using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Presentation.Confirmation;

namespace Tarnel.Game.Production.Slots;

/// <summary>The two ways to pay for a slot.</summary>
/// <param name="DiscountFactor">The workstation discount trophy's factor while it is owned, else 1.</param>
public sealed record SlotPayment(
    CashModel Cash,
    CashController CashController,
    SuperCashModel SuperCash,
    SuperCashController SuperCashController,
    SuperCashCalculationController SuperCashPrices,
    ConfirmationController Confirmation,
    IObservable<double> DiscountFactor);
