using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Game.Prestige.Research;

/// <summary>A scene's panel for a trophy just won, and the trophy that it shows.</summary>
public sealed record TrophyAward(TrophyPurchaseModel Model, PanelController Panel);
