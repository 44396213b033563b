/*
 * Compares the device clock with the time stamp of the last save and raises a flag when the clock
 * is at least a day behind. The check runs when a savegame is assigned and, once Initialize has
 * subscribed, when the application returns from a pause. Nothing lowers the flag again, so it
 * stays true for the life of the service.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame.ClockCheck;

/// <summary>Notices a savegame that was last saved a day or more in the future. It only informs crash reports.</summary>
public sealed class CheatDetectionService(IDispatcher? dispatcher, ITimeService? timeService, ILogger? logger)
    : AbstractDisposable, ICheatDetectionService, IInitializable
{
    private static readonly TimeSpan Tolerance = TimeSpan.FromDays(1);

    private readonly IDispatcher _dispatcher = dispatcher.OrThrowArgumentNull("dispatcher");
    private readonly ITimeService _timeService = timeService.OrThrowArgumentNull("timeService");
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");

    private readonly ReactiveProperty<bool> _timeCheatDetected = new();

    public IReadOnlyReactiveProperty<bool> TimeCheatDetected => _timeCheatDetected;

    public MetaSavegame? SessionSavegame
    {
        get;
        set
        {
            field = value;
            Check();
        }
    }

    public void Initialize() => _dispatcher.OnApplicationPauseLeave().Subscribe(_ => Check()).AddTo(Disposer);

    protected override void OnDispose() => _timeCheatDetected.Dispose();

    private void Check()
    {
        // Without a savegame the offset is null, and a comparison with null is false. A save
        // stamped 24 hours ahead gives minus one day and counts, one stamped 23 hours ahead does
        // not.
        var offset = _timeService.ClientUtcNow - SessionSavegame?.SavegameLastSavedTimestamp.Value;
        if (offset <= -Tolerance)
        {
            _logger.Warning("Time cheat detected! Offset: " + offset);
            _timeCheatDetected.Value = true;
        }
    }
}
