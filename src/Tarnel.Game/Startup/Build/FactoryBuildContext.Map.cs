using Tarnel.Game.Presentation.Settings;
using Tarnel.Game.Presentation.Settings.Views;
using Tarnel.Game.Presentation.WorldMap.Views;

namespace Tarnel.Game.Startup.Build;

// The way to the map, the settings and the feedback mail.
public sealed partial class FactoryBuildContext
{
    public MapButtonView MapButton { get; set; } = null!;

    public MailController Mail { get; set; } = null!;

    public SettingsPanelView Settings { get; set; } = null!;
}
