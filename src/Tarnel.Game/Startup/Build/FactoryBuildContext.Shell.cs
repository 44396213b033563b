using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.Hud.Views;

namespace Tarnel.Game.Startup.Build;

// The HUD, shared panels and premium currencies.
public sealed partial class FactoryBuildContext
{
    public HudView Hud { get; set; } = null!;

    public ConfirmationController Confirmation { get; set; } = null!;
}
