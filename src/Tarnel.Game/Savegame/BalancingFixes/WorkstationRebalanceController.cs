using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Savegame.BalancingFixes;

/// <summary>Keeps the gift for a rebalanced savegame on screen, and the back key off, until it is claimed.</summary>
public sealed class WorkstationRebalanceController : AbstractController
{
    private readonly OwnershipModel _claimed;
    private readonly SuperCashController _superCash;
    private readonly CurrencyReceivedViewController _received;
    private readonly PanelController _panel;

    public WorkstationRebalanceController(
        CashRewardModel reward,
        OwnershipModel claimed,
        SuperCashController superCash,
        CurrencyReceivedViewController received,
        PanelController panel,
        BackButtonService backButton)
    {
        Reward = reward;
        _claimed = claimed;
        _superCash = superCash;
        _received = received;
        _panel = panel;
        claimed.IsPurchased.Subscribe(isClaimed => backButton.IsEnabled.Value = isClaimed).AddTo(Disposer);

        // Offline earnings wait for the claim too, so the panel comes back however it was closed.
        panel.OnPanelClosed.AsUnit().DelayFrames(1).Merge(claimed.IsPurchased.AsUnit())
            .Where(_ => !claimed.IsPurchased.Value)
            .Subscribe(_ => panel.Open())
            .AddTo(Disposer);
    }

    public CashRewardModel Reward { get; }

    public void ClaimReward()
    {
        if (_claimed.IsPurchased.Value)
        {
            return;
        }

        _received.ShowForSuperCash(Reward.Amount.Value);
        _superCash.Earn(Reward.Amount.Value);
        _claimed.SetIsPurchased(true);
        _panel.Close(CloseSource.UiInteraction);
    }
}
