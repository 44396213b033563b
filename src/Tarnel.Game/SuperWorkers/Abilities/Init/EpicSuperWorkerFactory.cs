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
        crew.Abilities.Controller.SetEffects(
            Create(SuperWorker.F0_E_Thor, new TeleportOutputController(market, crew.Abilities.Lightning, boostLightning)),
            Create(SuperWorker.F0_E_SpeedsterGirl, new SpeedupWorkController(crew.Abilities.Glow)));

        EpicEffectController Create(SuperWorker worker, IEpicEffectExecutor executor)
        {
            var model = (EpicSuperWorkerModel)crew.Workers[worker].Model;
            var cooldown = savegame.AllEpicSuperWorkerCooldowns.First(record => record.Id.Value == worker).CooldownSavegame;
            return Own(new EpicEffectController(
                model,
                executor,
                durations.CreateVirtualDurationBundle(model.GetEffectDurationSeconds()),
                durations.CreateDurationMcBundle(cooldown, (int)worker, data),
                () => crew.Assignments.FindSlotInCurrentFactory(worker) is { } slot ? slots.GetWorkstation(slot) : null));
        }
    }
}
