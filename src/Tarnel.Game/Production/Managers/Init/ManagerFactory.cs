/*
 * Creates the manager models and their pool controller, and joins a model to its view on the
 * floor. SetupManagerView sets up the place first, then adds a panel and a controller for hiring
 * if the manager is not active yet.
 */
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers.Views;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Managers.Init;

/// <summary>Makes managers, their figures on the floor and their hire panels.</summary>
public sealed class ManagerFactory(SceneContext scene, SlotsImporter slots, PanelFactory panels, PanelHelperFactory panelHelper)
    : AbstractFactory(scene)
{
    public ManagerPoolController CreateManagerPoolController() => Own(new ManagerPoolController());

    public ManagerModel CreateManagerModel(IManagerData data, OwnershipSavegame savegame, Factory factory) =>
        Own(new ManagerModel(data, savegame, factory));

    public SlotManagerModel CreateSlotsManagerModel(int slot, OwnershipSavegame savegame, Factory factory) =>
        Own(new SlotManagerModel(slots, slot, savegame, factory));

    /// <summary>Wires a manager's place on the floor and, for a manager who is still to be hired, the panel that it opens.</summary>
    public void SetupManagerView(ManagerView place, AbstractManagerModel model, ManagerPost post, FactoryFloor floor)
    {
        // Clearing Panel here means a place whose manager is already active ends up with none,
        // even if it held one from an earlier setup.
        SetupView(place, view => (view.Model, view.Panel, view.IsWorkFasterSkillActive) = (model, null, floor.IsWorkFasterSkillActive));
        if (model.ManagerActive.Value)
        {
            return;
        }

        var panel = place.Panel = GetView(ManagerUiView.Template);
        panel.Panel = panels.CreatePanel();
        panel.Controller = Own(new ManagerController(model, floor.Cash, floor.CashController, EventBus));
        (panel.Model, panel.Post, panel.Factory) = (model, post, floor.Factory);
        // Comes after the assignments above, because the panel's Setup and Localize read its
        // controller, model, panel, post and factory.
        SetupView(panelHelper.SetupStandingPanel(panel, panel.Panel));
        panelHelper.SetupOpenButton(place.OpenButton, panel.Panel);
    }
}
