using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.SuperWorkers.Abilities;

/// <summary>
/// Times one epic worker's ability. Only the start of its cooldown is saved: a run is the time before that start, which is how it
/// resumes after a restart.
/// </summary>
public sealed class EpicEffectController : AbstractController
{
    private readonly IEpicEffectExecutor _executor;
    private readonly Func<Workstation?> _findWorkstation;
    private readonly SerialDisposable _running = new();

    /// <param name="model">The worker.</param>
    /// <param name="executor">What the ability does.</param>
    /// <param name="effect">The timer of the run.</param>
    /// <param name="cooldown">The saved timer, which covers the run and the cooldown.</param>
    /// <param name="findWorkstation">Where the worker is in the open factory, if it is there.</param>
    public EpicEffectController(
        EpicSuperWorkerModel model,
        IEpicEffectExecutor executor,
        McBundle<VirtualDurationModel, VirtualDurationController> effect,
        McBundle<DurationModel, DurationController> cooldown,
        Func<Workstation?> findWorkstation)
    {
        Model = model;
        _executor = executor;
        Effect = effect;
        Cooldown = cooldown;
        _findWorkstation = findWorkstation;
        _running.AddTo(Disposer);
        effect.Model.IsActive.IfFalse().Subscribe(_ => _running.Disposable = null).AddTo(Disposer);
        Resume();
    }

    public EpicSuperWorkerModel Model { get; }

    public McBundle<VirtualDurationModel, VirtualDurationController> Effect { get; }

    public McBundle<DurationModel, DurationController> Cooldown { get; }

    public bool IsActive => Effect.Model.IsActive.Value;

    public bool IsInCooldown => !IsActive && Cooldown.Model.IsActive.Value;

    /// <summary>Fires at once, with each tick of either timer and with each change of state.</summary>
    public IObservable<Unit> Changes => Observable.Merge(
        Effect.Model.RemainingSeconds.AsUnit(),
        Effect.Model.IsActive.AsUnit(),
        Cooldown.Model.RemainingSeconds.AsUnit(),
        Cooldown.Model.IsActive.AsUnit());

    public void Activate()
    {
        if (!IsActive && !IsInCooldown && _findWorkstation() is { } workstation)
        {
            Cooldown.Controller.StartIn(Model.GetEffectDurationSeconds());
            Run(workstation, Model.GetEffectDurationSeconds());
        }
    }

    /// <summary>Cuts a run short. The whole cooldown follows from now.</summary>
    public void Deactivate()
    {
        if (IsActive)
        {
            Cooldown.Controller.StartNow();
            Effect.Controller.SkipToEnd();
        }
    }

    private void Resume()
    {
        var remaining = (Cooldown.Model.StartTime.Value - TimeService.UtcNow).TotalSeconds;
        if (IsInCooldown && remaining > 0 && _findWorkstation() is { } workstation)
        {
            Run(workstation, remaining);
        }
    }

    private void Run(Workstation workstation, double seconds)
    {
        Effect.Controller.StartWithDuration(seconds);
        _running.Disposable = _executor.Activate(workstation);
    }
}
