/*
 * Couples a bell's level, its effect timer and its cooldown timer. Activate extends both timers,
 * the active timer's state then switches the skill model on or off, and each level change moves
 * both timers to the data of that level.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.Controllers;

/// <summary>Runs a bell. Ringing starts its effect and its cooldown together.</summary>
public sealed class TimedSkillController : AbstractSkillController
{
    private readonly McBundle<TimedModel, TimedController> _active;
    private readonly McBundle<TimedModel, TimedController> _cooldown;

    public TimedSkillController(
        AbstractTimedSkillModel skillModel,
        LevelModel levelModel,
        McBundle<TimedModel, TimedController> active,
        McBundle<TimedModel, TimedController> cooldown)
        : base(skillModel, levelModel)
    {
        _active = active;
        _cooldown = cooldown;
        // The level is read when the timer starts or stops, so a level gained while the bell rings
        // does not call SetActive again.
        active.Model.IsActive.Subscribe(isActive => skillModel.SetActive(isActive, levelModel.Level.Value)).AddTo(Disposer);
        levelModel.Level.Subscribe(active.Controller.UpdateDataIdentifier).AddTo(Disposer);
        levelModel.Level.Subscribe(cooldown.Controller.UpdateDataIdentifier).AddTo(Disposer);
    }

    public TimedModel ActiveTimer => _active.Model;

    public TimedModel CooldownTimer => _cooldown.Model;

    public override void Activate()
    {
        _active.Controller.ExtendTime();
        _cooldown.Controller.ExtendTime();
    }
}
