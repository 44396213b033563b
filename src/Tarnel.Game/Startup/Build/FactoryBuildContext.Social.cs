using Tarnel.Game.Backend.Boost;
using Tarnel.Game.Backend.SocialPanel.Init;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Startup.Build;

// Friends and game services.
public sealed partial class FactoryBuildContext
{
    public SocialBoostModel SocialBoost { get; set; } = null!;

    public EventFactorySelectorModel EventSelector { get; set; } = null!;

    public SocialPanelBundle SocialPanel { get; set; } = null!;

    public TutorialModel SocialPanelTutorial { get; set; } = null!;

    public PanelController SignInRequest { get; set; } = null!;
}
