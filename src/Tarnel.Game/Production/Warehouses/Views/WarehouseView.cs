using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Levels.Views;
using Tarnel.Game.Production.Managers.Views;

namespace Tarnel.Game.Production.Warehouses.Views;

/// <summary>The warehouse on the left of the yard, with its level button and its manager.</summary>
public sealed class WarehouseView : AbstractView
{
    private Node _imports = null!;
    private MultiLevelView _level = null!;
    private ManagerView _manager = null!;

    /// <summary>The middle of the wall on which the imports are shown, in an area of 200 by 120.</summary>
    public Node ImportsParent => _imports;

    public MultiLevelView LevelView => _level;

    public ManagerView ManagerView => _manager;

    public static WarehouseView Template() => FloorUi.Yard<WarehouseView>(Layers.Factory, view =>
    [
        new Image("yard/warehouse").FromTopLeft(194, 312).With(new BuildingRoof()),
        // The sign's board is painted into the building, with its dark rim.
        new Node().Sized(256, 58).FromTopLeft(194, 264).With(new PaintedPlate()).Named("SignBoard"),
        Ui.Text(LocalizationService.Warehouse, TextStyles.Inked(32)).Sized(200, 48).FromTopLeft(194, 263).Named("Sign"),
        new Node().Sized(180, 66).FromTopLeft(267, 340).With(new BuildingWindow()).Named("Windows"),
        new Node().FromTopLeft(268, 372).As(out view._imports),
        Ui.Nest(out view._manager, ManagerView.Figure("WarehouseManager", isMirrored: false)).FromTopLeft(392, 548),
        Ui.Nest(out view._level, MultiLevelView.Template()).FromTopLeft(256, 496),
    ]);
}
