/*
 * Makes the model of a saved counter and the controller that changes it, separately or as a bundle
 * in which the controller works on the very model that is returned.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Counts.Init;

/// <summary>Makes saved counters.</summary>
public sealed class CountFactory(SceneContext scene) : AbstractFactory(scene)
{
    public CountModel CreateCountModel(CountSavegame savegame) => Own(new CountModel(savegame));

    public CountController CreateCountController(CountModel model) => Own(new CountController(model));

    public McBundle<CountModel, CountController> CreateCountBundle(CountSavegame savegame)
    {
        var model = CreateCountModel(savegame);
        return new(model, CreateCountController(model));
    }
}
