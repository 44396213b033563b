using Tarnel.Game.Prestige.Resets;
using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Game.Startup.Build;

// The factory's prestige and trophies.
public sealed partial class FactoryBuildContext
{
    public PrestigeBundle Prestige { get; set; } = null!;

    /// <summary>A trophy's effect while it is owned, and 1 while it is not.</summary>
    public IObservable<double> TrophyEffect(Trophy trophy) => Prestige.Trophies.All[trophy].Effect;
}
