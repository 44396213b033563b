using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.LevelUpPanels.Views;

namespace Tarnel.Game.Production.LevelUpPanels;

/// <summary>A level-up panel, ready to be opened.</summary>
public sealed record LevelUpPanel(LevelUpInfoListView View, PanelController Controller, LevelUpSubject Subject);
