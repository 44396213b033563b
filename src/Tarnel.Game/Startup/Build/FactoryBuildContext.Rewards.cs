using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.DailyRewards;

namespace Tarnel.Game.Startup.Build;

// The daily rewards and the rating prompt.
public sealed partial class FactoryBuildContext
{
    public DailyRewardBundle DailyRewards { get; set; } = null!;

    public PanelController RateUsPanel { get; set; } = null!;
}
