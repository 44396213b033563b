using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.ClockCheck;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Analytics.Pipeline;

namespace Tarnel.Game.Startup;

/// <summary>Hands the loaded savegame to the services and starts what lasts the whole run, before the first factory is built.</summary>
public sealed class GlobalSetup(
    CrashlyticsInformation crashReports,
    SavegameSaver saver,
    SessionService session,
    CheatDetectionService cheatDetection,
    ZelAnalyticsWrapper analytics,
    LocalizationImporter localization,
    TutorialRecords tutorials,
    EventFactorySavegameService eventFactory,
    EventSavegameService events,
    IEventBus eventBus)
{
    public void Run(BaseSavegame savegame)
    {
        HandOver(savegame);
        LocalizationService.Setup(localization, LocalizationService.ChooseStartLanguage());
        eventBus.Publish(new PlayAudioEvent(AudioName.Music, AudioChannel.Music, Loop: true));
    }

    /// <summary>Makes this the savegame of every service that keeps one, in place of any earlier one.</summary>
    public void HandOver(BaseSavegame savegame)
    {
        crashReports.SetSavegameMeta(savegame.MetaSavegame);
        saver.BaseSavegame = savegame;
        session.SessionSavegame = savegame.PayloadSavegame.SavegameSession;
        cheatDetection.SessionSavegame = savegame.MetaSavegame;
        analytics.MetaSavegame = savegame.MetaSavegame;
        tutorials.Load(savegame.PayloadSavegame);
        eventFactory.Setup(savegame.PayloadSavegame);
        events.Setup(savegame.PayloadSavegame);
    }
}
