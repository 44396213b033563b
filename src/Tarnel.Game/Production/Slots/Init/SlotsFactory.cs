using Tarnel.Game.Production.Slots.Views;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Slots.Init;

/// <summary>Makes the slots of any factory, for reading how many are filled.</summary>
public sealed class SlotsFactory(SceneContext scene, SlotsImporter importer) : AbstractFactory(scene)
{
    /// <summary>The prices are always those of the open factory.</summary>
    public SlotsModel CreateSlotsModel(SlotsSavegame savegame) => Own(new SlotsModel(importer, importer, importer, savegame));

    public FilledSlotsSliderView SetupFilledSlotsView(FilledSlotsSliderView bar, SlotsModel model) =>
        SetupView(bar, view => view.SlotsModel = model);
}
