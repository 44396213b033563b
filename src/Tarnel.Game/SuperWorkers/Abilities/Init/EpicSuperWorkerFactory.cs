/*
 * Makes the epic workers' abilities in two steps. CreateAbilities gives the bundle controller and
 * the renderers, still without effects. CreateEffects then fills the crew's controller with one
 * EpicEffectController for each ability, once the slots and the market that they work on exist.
 */
using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Savegame.Records.SuperWorkers;
using Tarnel.Game.SuperWorkers.Assignments;
using Tarnel.Game.SuperWorkers.Effects;
using Tarnel.Game.SuperWorkers.Effects.Init;

namespace Tarnel.Game.SuperWorkers.Abilities.Init;

/// <summary>Makes the abilities of the epic workers.</summary>
public sealed class EpicSuperWorkerFactory(
    SceneContext scene, SuperWorkerImporter data, DurationFactory durations, LightningEffectFactory lightning) : AbstractFactory(scene)
{
    public EpicAbilities CreateAbilities(SuperWorkerAssignmentModel assignments)
    {
        var abilities = new EpicAbilities(
            Own(new EpicEffectBundleController(assignments)),
            lightning.CreateLightningEffectRenderer(),
            SetupView(SuperWorkerGlowEffectRenderer.Template));
        // Hidden until an executor shows them. This has to precede CreateEffects, where a resumed
        // run may already switch one on.
        abilities.Lightning.SetActive(false);
        abilities.Glow.SetActive(false);
        return abilities;
    }

    /// <summary>Gives the abilities their effects, and resumes a run that was interrupted.</summary>
    public void CreateEffects(
        SuperWorkerFeatureSavegame savegame,
        SuperWorkerCrew crew,
        SlotsController slots,
        MarketCounter market,
        IEpicEffectRenderer boostLightning)
    {
        // The effects are constructed before SetEffects is called, so an interrupted run resumes
        // before the bundle controller can find it.
        crew.Abilities.Controller.SetEffects(
            Create(
                SuperWorkerAbility.BeamToMarket,
                SuperWorker.F0_E_Thor,
                new TeleportOutputController(market, crew.Abilities.Lightning, boostLightning)),
            Create(
                SuperWorkerAbility.WorkstationSpeedBell,
                SuperWorker.F0_E_SpeedsterGirl,
                new SpeedupWorkController(crew.Abilities.Glow)));

        // Each ability keeps the cooldown record of the worker who first had it, whoever has it in the tables now.
        EpicEffectController Create(SuperWorkerAbility ability, SuperWorker cooldownOwner, IEpicEffectExecutor executor)
        {
            // The worker is found by ability, not by name. If the tables gave BeamToMarket to
            // another worker, the duration and the slot would be that worker's, while the cooldown
            // record stayed with F0_E_Thor.
            var model = crew.Workers.All.Select(worker => worker.Model).OfType<EpicSuperWorkerModel>()
                    .FirstOrDefault(model => model.SuperWorkerAbility == ability)
                ?? throw new ArgumentException($"Couldn't find epic super worker model for ability {ability} is null.");
            var cooldown = savegame.AllEpicSuperWorkerCooldowns.First(record => record.Id.Value == cooldownOwner).CooldownSavegame;
            // The constructor may call the slot lookup at once to resume a run, so assignments and
            // workstations must be in place by now. Each later activation looks the slot up
            // afresh.
            return Own(new EpicEffectController(
                model,
                executor,
                durations.CreateVirtualDurationBundle(model.GetEffectDurationSeconds()),
                durations.CreateDurationMcBundle(cooldown, (int)model.SuperWorker, data),
                () => crew.Assignments.FindSlotInCurrentFactory(model.SuperWorker) is { } slot ? slots.GetWorkstation(slot) : null));
        }
    }
}
