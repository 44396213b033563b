namespace Tarnel.Game.Framework.Time;

/// <summary>Reads the device clock. The static members serve code that the container does not build.</summary>
public sealed class TimeService : ITimeService
{
    private readonly TimeProvider _clock = Stage.Current.Clock;

    public static DateTime Now => GetInstance().ClientLocalNow;

    public static DateTime UtcNow => GetInstance().ClientUtcNow;

    /// <summary>Moves the local reading only; the debug tools use it to travel through the calendar.</summary>
    public TimeSpan ClientLocalOffset { get; set; }

    public DateTime ClientUtcNow => _clock.GetUtcNow().UtcDateTime;

    public DateTime ClientLocalNow => _clock.GetLocalNow().DateTime + ClientLocalOffset;

    public static TimeService GetInstance() => Stage.Current.Local<TimeService>();
}
