using Tarnel.Game.Backend.Boost;
using Tarnel.Game.Backend.SocialPanel.Init;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Startup.Build;

// The friends and the event.
public sealed partial class FactoryBuildContext
{
    public SocialBoostModel SocialBoost { get; set; } = null!;

    public EventFactorySelectorModel EventSelector { get; set; } = null!;
}
