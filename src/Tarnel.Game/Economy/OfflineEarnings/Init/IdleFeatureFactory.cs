using Tarnel.Game.Framework;
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Economy.OfflineEarnings.Init;

/// <summary>Builds the offline earnings of the open factory and of the factories on the map.</summary>
public sealed class IdleFeatureFactory(SceneContext scene, ITimeService time) : AbstractFactory(scene)
{
    public IdleCashCollectedModel CreateIdleCashCollectedModel() => Own(new IdleCashCollectedModel());

    public McBundle<IdleModel, MapIdleController> CreateMapIdleBundle(IdleIncomeSources sources)
    {
        var model = Own(new IdleModel());
        return new(model, Own(new MapIdleController(model, sources, time)));
    }
}
