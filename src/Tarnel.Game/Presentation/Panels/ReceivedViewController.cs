using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Presentation.Panels;

/// <summary>Shows a reward banner and closes it again after a while.</summary>
public abstract class ReceivedViewController(VisibleController banner) : AbstractController
{
    public void ShowRewardPanel()
    {
        new DelayTimer().AddTo(Disposer).Start(Seconds.ToSpan(GetRewardPanelCloseDelay()), CloseReceivedPanel);
        banner.Open();
    }

    public void CloseReceivedPanel() => banner.Close(CloseSource.UiInteraction);

    /// <summary>In seconds.</summary>
    protected abstract float GetRewardPanelCloseDelay();
}
