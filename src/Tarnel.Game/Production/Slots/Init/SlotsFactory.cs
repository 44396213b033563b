using Tarnel.Game.Framework;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Slots.Init;

/// <summary>Makes a factory's column of slots and the button that buys the next.</summary>
public sealed class SlotsFactory(SceneContext scene, SlotsImporter importer) : AbstractFactory(scene)
{
    /// <summary>Any factory's filled slots can be read this way; the prices are always those of the open one.</summary>
    public SlotsModel CreateSlotsModel(SlotsSavegame savegame) => Own(new SlotsModel(importer, importer, importer, savegame));
}
