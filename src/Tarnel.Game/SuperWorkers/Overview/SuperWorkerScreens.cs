using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.SuperWorkers.Upgrades;

namespace Tarnel.Game.SuperWorkers.Overview;

/// <summary>The screens about super workers that the factory and the map both have.</summary>
public sealed record SuperWorkerScreens(
    PanelController Overview, SuperWorkerUpgradeController Upgrade, PanelController CardLocked, IReadOnlyList<Node> UpgradeArrowParents);
