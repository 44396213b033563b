using Tarnel.Game.Framework;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Storages.Init;

/// <summary>Makes storages and the views that show them.</summary>
public sealed class StorageFactory(SceneContext scene, IResourceData resources) : AbstractFactory(scene)
{
    public StorageModel CreateStorageModel(StorageSavegame savegame, Factory factory) => Own(new StorageModel(resources, factory, savegame));

    public StorageModel CreateStorageModel(Factory factory) => Own(new StorageModel(resources, factory));

    public StorageController CreateStorageController(StorageModel model) => Own(new StorageController(model));
}
