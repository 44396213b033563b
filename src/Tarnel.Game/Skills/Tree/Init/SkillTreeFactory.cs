/*
 * Builds the skill tree in stages. PlanSkillTree works out the layout and CreateSkillUpgradePanel
 * makes the panel; CreateSkillTree needs both and returns the view with its roots and camera, to
 * which CreateSkillNodes then adds the skills. The tree view places roots and nodes alike by skill
 * id. Nodes can come in several batches, gathered in the caller's dictionary.
 */
using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.DeviceLayout.Init;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Skills.Tree.Views;

namespace Tarnel.Game.Skills.Tree.Init;

/// <summary>Builds the tree with its camera and its upgrade panel.</summary>
public sealed class SkillTreeFactory(
    SceneContext scene,
    SkillTreeConfig config,
    SkillImporter table,
    SkillLevelsImporter levels,
    VisibleFactory visibles,
    DeviceSpecificFactory deviceLayout,
    OwnershipFactory ownerships,
    CameraMovementFactory cameras) : AbstractFactory(scene)
{
    public VcBundle<SkillUpgradePanelView, SkillUpgradePanelController> CreateSkillUpgradePanel()
    {
        // The link between view and controller: both get this model, and neither is handed the
        // other.
        var model = Own(new SkillUpgradePanelViewModel());
        var visible = visibles.CreateVisibleMcBundle(stackable: false).Controller;
        var view = SetupView(SkillUpgradePanelView.Template, view => (view.Model, view.Config, view.Levels) = (model, config, levels));
        deviceLayout.SetupDeviceSpecificPositionOffsetViews(view.Node);
        visibles.SetupVisibleView(view.Node, visible);
        return new(view, Own(new SkillUpgradePanelController(model, visible, EventBus)));
    }

    /// <summary>
    /// Works out on another core where the tree's skills stand, which a first opening would otherwise spend a good part of a frame
    /// on. The skills and the table are only read.
    /// </summary>
    public Task<SkillTreeLayout> PlanSkillTree(SkillSet skills)
    {
        // Copied to an array before the task starts, because InTree is a lazy query and would
        // otherwise run over the scene's skills on the worker thread.
        int[] ids = [.. skills.InTree.Select(skill => skill.Id)];
        return Task.Run(() => new SkillTreeLayout(ids, table));
    }

    /// <summary>The drawing paper with the root of every factory's path, and the camera over it; the skills come after.</summary>
    public SkillTreeView CreateSkillTree(SkillTreeLayout layout, SkillUpgradePanelController panel, PayloadSavegame payload)
    {
        var tree = SetupView(SkillTreeView.Template, view => (view.Layout, view.Panel) = (layout, panel));
        List<SkillPathRootView> roots = [];
        foreach (var factory in FactoryUtil.RegularFactories)
        {
            // Each root gets an ownership model made from its own factory's saved state.
            var ownership = ownerships.CreateOwnershipModel(payload.GetFactorySavegame(factory).OwnershipSavegame);
            roots.Add(CreateRoot(tree, factory, ownership));
        }

        // The layout measures in pixels and the camera in units, hence the division. With 100
        // pixels to a unit, a bound of 250 would become 2.5.
        var picture = new Rect(layout.Bounds.Min / Viewport.PixelsPerUnit, layout.Bounds.Max / Viewport.PixelsPerUnit);
        const float ppu = Viewport.PixelsPerUnit;
        // The camera asks topBetween in units, so the edges are multiplied into pixels for the
        // layout and the answer is divided back. Leaving out either step would put the upper limit
        // at the wrong height.
        var camera = cameras.CreateFreeCamera(
            picture, new ScrollConfig { DefaultPosition = picture.Min }, config.Zoom, bottomBar: HudView.BarHeight,
            topBetween: (left, right) => layout.TopBetween(left * ppu, right * ppu) / ppu);
        camera.JumpToDefaultPosition();
        Own(new SkillTreeCameraController(camera, SceneRoot.Camera, roots));
        return tree;
    }

    /// <summary>Adds the nodes of some of the skills to the tree, and to those by skill id.</summary>
    public void CreateSkillNodes(
        SkillTreeView tree, IEnumerable<SkillBundle> skills, SkillUpgradePanelController panel, Dictionary<int, SkillNodeView> nodes)
    {
        // Pass only skills that were in InTree when the layout was planned, as it was given no
        // place for others. Add throws on an id already present, so batches sharing a dictionary
        // must not overlap.
        foreach (var skill in skills)
        {
            nodes.Add(skill.Id, CreateNode(tree, skill, panel));
        }
    }

    private SkillPathRootView CreateRoot(SkillTreeView tree, Factory factory, OwnershipModel ownership) =>
        SetupView(SkillPathRootView.Template, view =>
        {
            var id = SkillsUtil.GetPathRootIdForFactory(factory);
            tree.Place(view, id);
            (view.Factory, view.Ownership, view.Setting) = (factory, ownership, config.GetRootSettingForFactory(factory));
            // Looks up the root by its negative id, so the layout has to know the roots too,
            // though PlanSkillTree hands it only the skills' ids and the table. The height is one
            // medallion's side above that top.
            view.EavesHeight = tree.Layout.TopOf(id) + SkillMedallion.Side;
        });

    private SkillNodeView CreateNode(SkillTreeView tree, SkillBundle skill, SkillUpgradePanelController panel) =>
        SetupView(SkillNodeView.Template, view =>
        {
            // Placed by its own id, then joined by a pipe to its parent, whose id comes from the
            // table.
            tree.Place(view, skill.Id);
            (view.Skill, view.Panel, view.Config) = (skill, panel, config);
            (view.IsMajor, view.Pipe) = (table.GetIsMajor(skill.Id), tree.Connect(table.GetParentId(skill.Id), skill.Id));
        });
}
