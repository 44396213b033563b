/*
 * Hands the views their services through settable properties, which SetupView fills: each button
 * gets the shared video service and the controller of its own feature, while the film's screen
 * gets the player and the back-button service.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Ads.Views;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.Shop.Ads.Init;

/// <summary>Builds the buttons that start videos, and the screen that plays them.</summary>
public sealed class VideoFactory(SceneContext scene, IRewardedVideoService videos, LocalVideoAds player, BackButtonService backButton)
    : AbstractFactory(scene)
{
    public VideoButtonView SetupVideoButton(VideoButtonView button, IVideoController controller) =>
        SetupView(button, view => (view.RewardedVideoService, view.VideoController) = (videos, controller));

    public LocalVideoView SetupVideoScreen() =>
        SetupView(LocalVideoView.Template, view => (view.Player, view.BackButton) = (player, backButton));
}
