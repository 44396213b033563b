/*
 * Ends skill timers by moving their expiry to the current client time. The cooldown buttons do so
 * whatever the state of the skill, the running timer buttons only while its effect is active.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Skills.Controllers;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Ends the effects and cooldowns of the two bells.</summary>
public sealed class SkillCheats : AbstractCheats
{
    private readonly ITimeService _time;

    public SkillCheats(DebugOptions options, TimedSkillController workFaster, TimedSkillController raisePrices, ITimeService time)
    {
        _time = time;
        On(options.ResetCooldownSkill1, () => End(workFaster.CooldownTimer));
        On(options.ResetCooldownSkill2, () => End(raisePrices.CooldownTimer));
        On(options.ResetRunningTimer1, () => EndIfRunning(workFaster));
        On(options.ResetRunningTimer2, () => EndIfRunning(raisePrices));
    }

    private void EndIfRunning(TimedSkillController skill)
    {
        // Ends the cooldown along with the effect. With no effect running, a cooldown still under
        // way is left to its own button.
        if (skill.ActiveTimer.IsActive.Value)
        {
            End(skill.ActiveTimer);
            End(skill.CooldownTimer);
        }
    }

    private void End(TimedModel timer) => timer.SetExpirationTime(_time.ClientUtcNow);
}
