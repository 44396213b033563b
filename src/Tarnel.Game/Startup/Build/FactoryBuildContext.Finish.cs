using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Startup.Build;

// Offline earnings, events, social features and the last panels.
public sealed partial class FactoryBuildContext
{
    public PanelController LanguagePanel { get; set; } = null!;
}
