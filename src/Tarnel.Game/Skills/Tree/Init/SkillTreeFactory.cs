using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.DeviceLayout.Init;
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
        var model = Own(new SkillUpgradePanelViewModel());
        var visible = visibles.CreateVisibleMcBundle(stackable: false).Controller;
        var view = SetupView(SkillUpgradePanelView.Template, view => (view.Model, view.Config, view.Levels) = (model, config, levels));
        deviceLayout.SetupDeviceSpecificPositionOffsetViews(view.Node);
        visibles.SetupVisibleView(view.Node, visible);
        return new(view, Own(new SkillUpgradePanelController(model, visible, EventBus)));
    }

    /// <returns>The nodes by skill id.</returns>
    public Dictionary<int, SkillNodeView> CreateSkillTree(SkillSet skills, SkillUpgradePanelController panel, PayloadSavegame payload)
    {
        var layout = new SkillTreeLayout(skills.InTree.Select(skill => skill.Id), table);
        var tree = SetupView(SkillTreeView.Template, view => (view.Layout, view.Panel) = (layout, panel));
        foreach (var factory in FactoryUtil.RegularFactories)
        {
            CreateRoot(tree, factory, ownerships.CreateOwnershipModel(payload.GetFactorySavegame(factory).OwnershipSavegame));
        }

        var picture = new Rect(layout.Bounds.Min / Viewport.PixelsPerUnit, layout.Bounds.Max / Viewport.PixelsPerUnit);
        cameras.CreateFreeCamera(picture, new ScrollConfig { DefaultPosition = picture.Min }, config.Zoom).JumpToDefaultPosition();
        return skills.InTree.ToDictionary(skill => skill.Id, skill => CreateNode(tree, skill, panel));
    }

    private void CreateRoot(SkillTreeView tree, Factory factory, OwnershipModel ownership) => SetupView(SkillPathRootView.Template, view =>
    {
        var id = SkillsUtil.GetPathRootIdForFactory(factory);
        tree.Place(view, id);
        (view.Factory, view.Ownership, view.Setting) = (factory, ownership, config.GetRootSettingForFactory(factory));
        view.EavesHeight = tree.Layout.TopOf(id) + SkillMedallion.Side;
    });

    private SkillNodeView CreateNode(SkillTreeView tree, SkillBundle skill, SkillUpgradePanelController panel) =>
        SetupView(SkillNodeView.Template, view =>
        {
            tree.Place(view, skill.Id);
            (view.Skill, view.Panel, view.Config) = (skill, panel, config);
            (view.IsMajor, view.Pipe) = (table.GetIsMajor(skill.Id), tree.Connect(table.GetParentId(skill.Id), skill.Id));
        });
}
