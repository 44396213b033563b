using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.Telemetry.Analytics;

namespace Tarnel.Game.Telemetry.Progress.Init;

/// <summary>Makes the milestone reports, which look at the first two factories whichever one is open.</summary>
public sealed class AnalyticsFactory(SceneContext scene, AnalyticsService analytics, ISessionService session) : AbstractFactory(scene)
{
    public AnalyticsController CreateAnalyticsController(PayloadSavegame payload) => Own(new AnalyticsController(
        analytics,
        EventBus,
        session,
        FactoryProgress.Of(payload, Factory.GeneralFactory),
        payload.GetFactorySavegame(Factory.GeneralFactory).PrestigeSavegame.LevelSavegame.Level,
        FactoryProgress.Of(payload, Factory.AutomotiveFactory),

        // A savegame without the phone's record still builds its factory; analytics only miss that one milestone.
        payload.SuperWorkerFeatureSavegame.AllSuperWorkers.FirstOrDefault(worker => worker.Id.Value == SuperWorker.F1_R_Phone)
            ?.LevelSavegame.Level.Select(level => level > 0) ?? Observable.Never<bool>()));
}
