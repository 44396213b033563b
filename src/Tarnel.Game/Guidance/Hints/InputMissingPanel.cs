using Tarnel.Game.Guidance.Hints.Views;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Guidance.Hints;

/// <summary>The panel that every missing-input marker of a factory opens.</summary>
public sealed record InputMissingPanel(InputMissingUiView View, PanelController Controller);
