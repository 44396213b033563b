using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Puts the local clock forward. The offset is kept in the savegame, and so outlasts a restart.</summary>
public sealed class TimeCheats : AbstractCheats
{
    private readonly TimeService _time;
    private readonly CheatSavegame _savegame;

    public TimeCheats(DebugOptions options, TimeService time, CheatSavegame savegame)
    {
        (_time, _savegame) = (time, savegame);

        // A savegame without an offset also puts the clock back: were the clock left ahead, it would run by an offset that the
        // savegame no longer holds, and that the next start would forget.
        SetOffset(TimeSpan.FromTicks(savegame.ClientLocalTimeOffset.Value));
        if (time.ClientLocalOffset > TimeSpan.Zero)
        {
            options.ShowClientLocalOverride(time.ClientLocalNow);
            var (offset, now) = (time.ClientLocalOffset.TotalMinutes, time.ClientLocalNow);
            Log.Warning(FormattableString.Invariant(
                $"[TIME SERVICE] A device time offset of {offset} minutes was loaded. It is now {now:yyyy-MM-dd H:mm:ss}"));
        }

        On(options.ApplyClientLocalOverride, () => OverrideClientLocalTime(options.ClientLocalOverride));
        // The entries keep the date that was chosen, so that it can be applied again after a look at the device's own time.
        On(options.ResetClientLocalOverride, () => SetOffset(TimeSpan.Zero));
    }

    /// <summary>The clock only ever goes ahead: by as far as the chosen date lies from now, before or after it.</summary>
    private void OverrideClientLocalTime(DateTime? chosen)
    {
        if (chosen is { } date)
        {
            SetOffset((date - (_time.ClientLocalNow - _time.ClientLocalOffset)).Duration());
        }
    }

    private void SetOffset(TimeSpan offset)
    {
        _time.ClientLocalOffset = offset > TimeSpan.Zero ? offset : TimeSpan.Zero;
        _savegame.ClientLocalTimeOffset.Value = _time.ClientLocalOffset.Ticks;
    }
}
