/*
 * Marks the island's factory as chosen in the shared highlight model, and on entering vibrates
 * before handing over to ChangeFactoryController.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Production.Factories;
using Tarnel.Platform.Haptics;

namespace Tarnel.Game.Presentation.WorldMap;

/// <summary>Chooses and enters the island of one regular factory.</summary>
public sealed class MapFactoryController(
    ChangeFactoryModel model,
    ChangeFactoryController changeFactory,
    HighlightedFactoryIslandModel highlight,
    VibrationService vibration) : AbstractController
{
    /// <summary>
    /// Passes ForFactory, the island's own factory, not the SelectedFactory open under the map.
    /// </summary>
    public void UpdateSelectedFactory() => highlight.UpdateSelectedFactory(model.ForFactory);

    public void OnEnterButtonClicked()
    {
        vibration.Vibrate(HapticFeedbackType.ImpactLight);
        changeFactory.LoadFactory();
    }
}
