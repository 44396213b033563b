/*
 * Wires up offline earnings along two paths. For the open factory, CreateIdleController joins one
 * controller to two panels, one for the earnings and one for the doubled amount after a video, and
 * returns the controller that pays out. For the map, CreateMapIdleBundle makes a model and a
 * controller that only keeps an estimate current. The remaining methods supply the loading
 * overlay, on its own or tied to the video service.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Views;
using Tarnel.Game.Economy.OfflineEarnings.Views;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Ads.Init;

namespace Tarnel.Game.Economy.OfflineEarnings.Init;

/// <summary>Builds the offline earnings of the open factory and of the factories on the map.</summary>
public sealed class IdleFeatureFactory(
    SceneContext scene,
    ITimeService time,
    IRewardedVideoService videos,
    VideoFactory videoButtons,
    VisibleFactory visibles,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    VisualsForAllFactoriesConfig visuals) : AbstractFactory(scene)
{
    public IdleCashCollectedModel CreateIdleCashCollectedModel() => Own(new IdleCashCollectedModel());

    public IdleController CreateIdleController(
        IdleIncomeSources sources,
        IdlePayout payout,
        IdleCashExplanation explanation,
        CurrencyBufferController buffer,
        CurrencyView cashCounter)
    {
        var idlePanel = panels.CreatePanel(stackable: false);
        var doublingPanel = panels.CreatePanel(stackable: false);
        // The controller opens and offers only the idle panel; the doubling panel is left to the
        // video button's controller. Its model is created here and is reached through the
        // controller's Model property.
        var controller = Own(new IdleController(Own(new IdleModel()), sources, payout, idlePanel, EventBus));
        var flight = new IdleCashFlight(buffer, cashCounter.ParticlesTarget, EventBus);

        // Both views get the same controller and flight, so whichever of them collects works on
        // the same unclaimed time and the same cash counter.
        var doubling = SetupView(RewardedVideoIdleView.Template, view =>
        {
            (view.Controller, view.Panel, view.Flight, view.Factory) = (controller, doublingPanel, flight, cashCounter.Factory);
            view.Picture = visuals.GetDoubledIdleCashPicture(cashCounter.Factory);
        });
        panelHelper.SetupStandingPanel(doubling, doublingPanel);

        var idle = SetupView(IdlePanelView.Template, view =>
        {
            (view.Controller, view.Panel, view.Flight, view.Explanation, view.Factory) =
                (controller, idlePanel, flight, explanation, cashCounter.Factory);
            view.Picture = visuals.GetIdleCashPicture(cashCounter.Factory);
            view.IdleCashIcon = visuals.GetIdleCashIcon(cashCounter.Factory);
        });
        // Both panels have the same type, so their order matters here: the doubling panel comes
        // first, then the one that holds the button.
        videoButtons.SetupVideoButton(idle.VideoButton, Own(new RewardedVideoIdleController(videos, doublingPanel, idlePanel, EventBus)));
        panelHelper.SetupStandingPanel(idle, idlePanel);
        return controller;
    }

    /// <param name="isOpen">Whether it is the factory that is open under the map.</param>
    public McBundle<IdleModel, MapIdleController> CreateMapIdleBundle(IdleIncomeSources sources, bool isOpen)
    {
        // A new model for each call keeps one factory's estimate apart from another's. The
        // controller calculates in its constructor, so the model already holds figures when the
        // bundle is returned.
        var model = Own(new IdleModel());
        return new(model, Own(new MapIdleController(model, sources, time, isOpen)));
    }

    /// <summary>An overlay with a spinner, shown while the returned controller is open.</summary>
    public VisibleController CreateLoadingForegroundView()
    {
        // Only the controller of the bundle is kept, as callers show and hide the overlay through
        // it.
        var overlay = visibles.CreateVisibleMcBundle().Controller;
        panelHelper.SetupPanel(SetupView(LoadingForegroundView.Template), overlay);
        return overlay;
    }

    /// <summary>
    /// Builds an overlay of its own on each call, so opening it does not affect one obtained from
    /// CreateLoadingForegroundView.
    /// </summary>
    public RewardedVideoLoadingForegroundController CreateRewardedVideoLoadingForegroundController() =>
        Own(new RewardedVideoLoadingForegroundController(videos, CreateLoadingForegroundView()));
}
