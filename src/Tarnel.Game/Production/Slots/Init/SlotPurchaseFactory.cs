/*
 * Wires up the selling of slots on one factory floor: a controller that charges for slots and
 * fills them, and a view whose buttons call it. The controller gets building and picture lookup as
 * delegates, so it depends on neither the workstation factory nor the visuals service. The model
 * passed to SetupSlotsView has to be the one in the surroundings, because the view draws from that
 * model while its taps act through the controller.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Levels.Init;
using Tarnel.Game.Production.Slots.Views;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Production.Workstations.Init;
using Tarnel.Game.Savegame.NewGame;

namespace Tarnel.Game.Production.Slots.Init;

/// <summary>Fills the open factory's slots with their workstations, and makes the buttons that buy the next.</summary>
public sealed class SlotPurchaseFactory(
    SceneContext scene,
    SavegameBuilder savegameBuilder,
    WorkStationFactory workstations,
    MultiLevelUpFactory multiLevelUp,
    VisualsForAllFactoriesConfig layout,
    FactoryVisualsService visuals,
    BarrierUnlockAnimationConfig barrierAnimation,
    VibrationService vibration) : AbstractFactory(scene)
{
    /// <summary>
    /// The first lambda adds the same surroundings to each build, whether the workstation is saved
    /// or newly bought. The second runs only when a picture is needed, and takes a slot number
    /// counted from 1.
    /// </summary>
    public SlotsController CreateSlotsController(SlotPayment payment, WorkstationSurroundings surroundings) => Own(new SlotsController(
        surroundings.Slots,
        surroundings.Floor.Factory,
        payment,
        savegameBuilder,
        (savegame, record, slots) => workstations.CreateWorkstation(savegame, record, slots, surroundings),
        slot => visuals.GetFactoryVisualsConfig(surroundings.Floor.Factory).GetBackgroundSegmentForSlot(slot).WorkstationSprite,
        EventBus));

    public SlotsView SetupSlotsView(SlotsModel model, SlotsController controller, SlotPayment payment, SlotOffer offer, FactoryFloor floor)
    {
        // The barrier's fading duration becomes the delay that the view waits after a barrier
        // opens before it shows the offer.
        var slots = SetupView(SlotsView.Template, view =>
        {
            // The sparks hear the tap before the purchase moves the button down a floor, so they fly where the tap was.
            SetupView(
                view.GetComponent<ButtonParticleView>(), sparks => (sparks.ScrollableModel, sparks.EventBus) = (floor.Scrolling, EventBus));
            (view.Model, view.Controller, view.Payment, view.Offer) = (model, controller, payment, offer);
            (view.Layout, view.Visuals, view.Vibration, view.Scrollable, view.EventBus) =
                (layout, visuals.GetFactoryVisualsConfig(floor.Factory), vibration, floor.Scrolling, EventBus);
            (view.MultiLevelUp, view.BarrierFadeTime) =
                (multiLevelUp.CreateMultiLevelUpModel(), Seconds.ToSpan(barrierAnimation.FadingDuration));
        });
        return slots;
    }
}
