/*
 * Sets the amounts, opens the panel and starts a timer that closes it.
 */
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Economy.RewardSummaries;

/// <summary>Shows the skill points just bought. Every purchase starts the wait for the close anew.</summary>
public sealed class SkillPointsReceivedViewController : AbstractController
{
    private readonly CurrencyReceivedViewModel _model;
    private readonly VisibleController _panel;
    /// <summary>
    /// Disposes the timer it holds when given a new one: a purchase 2 seconds after another closes
    /// the panel at 5 seconds, not at 3. Being in Disposer, it also stops a pending close when the
    /// controller goes.
    /// </summary>
    private readonly SerialDisposable _closeTimer = new();

    public SkillPointsReceivedViewController(CurrencyReceivedViewModel model, VisibleController panel)
    {
        _model = model;
        _panel = panel;
        _closeTimer.AddTo(Disposer);
    }

    public void ShowRewardPanel(double amountOfSkillPoints)
    {
        _model.SetAmounts(new() { SkillPoints = amountOfSkillPoints });
        _panel.Open();
        _closeTimer.Disposable = Timers.After(TimeSpan.FromSeconds(CurrencyReceivedViewController.DefaultRewardPanelCloseDelay))
            .Subscribe(_ => _panel.Close(CloseSource.UiInteraction));
    }
}
