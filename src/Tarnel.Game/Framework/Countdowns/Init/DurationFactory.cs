/*
 * Builds models and controllers, passes each one through Own, and returns pairs as bundles whose
 * controller acts on the bundled model. A saved duration takes its savegame record and table data
 * from the caller, while a virtual one needs only a length in seconds.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Framework.Countdowns.Init;

/// <summary>Makes saved and in-memory durations.</summary>
public sealed class DurationFactory(SceneContext scene) : AbstractFactory(scene)
{
    public DurationModel CreateDurationModel(DurationSavegame savegame, int defaultDataIdentifier, IDurationData data) =>
        Own(new DurationModel(savegame, defaultDataIdentifier, data));

    public DurationController CreateDurationController(DurationModel model) => Own(new DurationController(model));

    public McBundle<DurationModel, DurationController> CreateDurationMcBundle(
        DurationSavegame savegame, int defaultDataIdentifier, IDurationData data)
    {
        var model = CreateDurationModel(savegame, defaultDataIdentifier, data);
        return new(model, CreateDurationController(model));
    }

    /// <summary>
    /// The new duration is idle: its length is set, but it stays inactive until the controller
    /// starts it.
    /// </summary>
    public McBundle<VirtualDurationModel, VirtualDurationController> CreateVirtualDurationBundle(double initialDuration)
    {
        var model = Own(new VirtualDurationModel(initialDuration));
        return new(model, Own(new VirtualDurationController(model)));
    }
}
