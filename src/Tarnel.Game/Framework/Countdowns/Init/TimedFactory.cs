/*
 * Builds a countdown model over a savegame record, and a controller that shares both that model
 * and the clock. The view is set up separately on a label and only reads the model.
 */
using Tarnel.Game.Framework.Countdowns.Views;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Framework.Countdowns.Init;

/// <summary>Makes countdowns to a saved expiry time.</summary>
public sealed class TimedFactory(SceneContext scene, ITimeService time) : AbstractFactory(scene)
{
    public TimedModel CreateTimedModel(TimedSavegame savegame, ITimedData data, int dataIdentifier = 0)
    {
        var model = Own(new TimedModel(savegame, data, time));
        // Chooses the table row before a controller or view can read the limits.
        model.UpdateDataIdentifier(dataIdentifier);
        return model;
    }

    public TimedController CreateTimedController(TimedModel model) => Own(new TimedController(model, time));

    public McBundle<TimedModel, TimedController> CreateTimedBundle(TimedSavegame savegame, ITimedData data, int dataIdentifier = 0)
    {
        var model = CreateTimedModel(savegame, data, dataIdentifier);
        return new(model, CreateTimedController(model));
    }

    /// <summary>
    /// Reuses a view already on the label, so setting it up again replaces the model.
    /// </summary>
    public TimedView SetupTimedView(Label label, TimedModel model) => SetupView(label.GetOrAttach<TimedView>(), view => view.Model = model);
}
