/*
 * Subscribes in the constructor to the state of the video service and mirrors it onto the overlay:
 * open in WaitingToStart, closed in every other state, until the disposer ends the subscription.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Covers the screen while a video is being prepared.</summary>
public sealed class RewardedVideoLoadingForegroundController : AbstractController
{
    public RewardedVideoLoadingForegroundController(
        IRewardedVideoService videos, VisibleController overlay) => videos.State.Subscribe(state =>
    {
        if (state == VideoState.WaitingToStart)
        {
            overlay.Open();
        }
        else
        {
            overlay.Close(CloseSource.UiInteraction);
        }
    }).AddTo(Disposer);
}
