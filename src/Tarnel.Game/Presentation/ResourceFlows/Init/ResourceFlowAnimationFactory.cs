/*
 * Builds a pool that makes its icons on demand: it calls back into InstantiateNewEntity when none
 * of its icons is free, and gets only the view's model, through which it starts flights. A trigger
 * made for that pool then sends icons off at the configured beat.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Presentation.ResourceFlows.Init;

/// <summary>Makes a factory's pool of flying icons and the triggers that send them off.</summary>
public sealed class ResourceFlowAnimationFactory(
    SceneContext scene,
    ResourceFlowAnimationConfig config,
    ResourceIconsService icons,
    FactoryVisualsService visuals) : AbstractFactory(scene)
{
    /// <summary>
    /// The lambda captures the factory, so icons added later still carry that factory's cash
    /// sprite.
    /// </summary>
    public ResourceFlowAnimationPoolController CreateResourceFlowAnimationPoolController(Factory factory) =>
        Own(new ResourceFlowAnimationPoolController(() => InstantiateNewEntity(factory)));

    public ResourceFlowAnimationTriggerViewController CreateResourceFlowAnimationTriggerController(
        ResourceFlowAnimationPoolController pool) =>
        Own(new ResourceFlowAnimationTriggerViewController(pool, config));

    private ResourceFlowAnimationViewModel InstantiateNewEntity(Factory factory) => SetupView(ResourceFlowAnimationView.Template, view =>
    {
        (view.Model, view.Config, view.Icons) = (Own(new ResourceFlowAnimationViewModel()), config, icons);
        view.CashSprite = visuals.GetFactoryVisualsConfig(factory).CashSprite;
    }).Model;
}
