/*
 * Shares the HUD, camera, confirmation and other common interface objects among the build steps;
 * each is null until a step assigns it, so steps that use one must come later in the plan.
 */
using Tarnel.Game.Framework.Clocks;
using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Settings;
using Tarnel.Game.Presentation.WorldMap.Views;

namespace Tarnel.Game.Startup.Build;

// The HUD, the camera and the panels that all features share.
public sealed partial class FactoryBuildContext
{
    public HudView Hud { get; set; } = null!;

    public MapButtonView MapButton { get; set; } = null!;

    public IReadOnlyList<ClockView> Clocks { get; set; } = null!;

    public McBundle<CameraMovementModel, CameraMovementController> CameraMovement { get; set; } = null!;

    public CameraMovementView CameraView { get; set; } = null!;

    /// <summary>
    /// RecipeCheckout passes this on when it is read, so it has to be assigned before the first
    /// checkout is made.
    /// </summary>
    public ConfirmationController Confirmation { get; set; } = null!;

    public MailController Mail { get; set; } = null!;
}
