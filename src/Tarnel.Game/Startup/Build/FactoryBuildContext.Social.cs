/*
 * Carries the social boost and the event selector between build steps; EventFactoryStep sets the
 * selector.
 */
using Tarnel.Game.Backend.SocialBoost;
using Tarnel.Game.EventFactories.Schedule;

namespace Tarnel.Game.Startup.Build;

// The friends and the event.
public sealed partial class FactoryBuildContext
{
    public SocialBoostModel SocialBoost { get; set; } = null!;

    public EventFactorySelectorModel EventSelector { get; set; } = null!;
}
