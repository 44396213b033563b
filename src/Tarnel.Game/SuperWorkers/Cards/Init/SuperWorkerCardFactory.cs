/*
 * Builds a worker's card from its template, gives it the shared config and icons, and hangs it
 * under the parent. Cards differ by the strategy passed in, which the view calls from its own
 * Setup and so must have.
 */
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.SuperWorkers.Cards.Views;

namespace Tarnel.Game.SuperWorkers.Cards.Init;

/// <summary>Makes the cards that every super-worker screen is made of.</summary>
public sealed class SuperWorkerCardFactory(SceneContext scene, SuperWorkerConfig config, ResourceIconsService icons)
    : AbstractFactory(scene)
{
    public SuperWorkerItemView CreateCard(Node parent, ISuperWorkerCardSetupStrategy strategy) =>
        SetupView(SuperWorkerItemView.Template, view =>
        {
            (view.Config, view.ResourceIcons, view.SetupStrategy) = (config, icons, strategy);
            view.SetParent(parent);
        });
}
