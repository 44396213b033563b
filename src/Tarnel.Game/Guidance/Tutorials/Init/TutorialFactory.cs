using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Guidance.Tutorials.Init;

/// <summary>Makes the models and views of all tutorials, whichever feature they belong to.</summary>
public sealed class TutorialFactory(SceneContext scene, TutorialConfig config, TutorialRecords records) : AbstractFactory(scene)
{
    public AllTutorialsSavegame AllTutorialsSavegame => records.Regular;

    public AllEventFactoryTutorialsSavegame AllEventFactoryTutorialsSavegame => records.EventFactory;

    /// <summary>By default a tutorial runs in every regular factory and counts as completed in an event factory.</summary>
    public TutorialModel CreateTutorialModel(
        TutorialSavegame savegame,
        Factory currentFactory,
        Factory minFactory = TutorialBaseModel.DefaultMinFactory,
        bool unlockFeatureInAllFactories = TutorialBaseModel.DefaultUnlockFeatureInLowerFactories,
        EventFactoryTutorialBehaviour eventFactoryBehaviour = TutorialBaseModel.DefaultEventFactoryBehaviour) =>
        Own(new TutorialModel(savegame, currentFactory, minFactory, unlockFeatureInAllFactories, eventFactoryBehaviour));

    /// <summary>A tutorial that is not saved.</summary>
    public TutorialBaseModel CreateTutorialModel(
        TutorialState state,
        Factory currentFactory,
        Factory minFactory = TutorialBaseModel.DefaultMinFactory,
        bool unlockFeatureInAllFactories = TutorialBaseModel.DefaultUnlockFeatureInLowerFactories,
        EventFactoryTutorialBehaviour eventFactoryBehaviour = TutorialBaseModel.DefaultEventFactoryBehaviour)
    {
        var model = Own(new TutorialBaseModel(currentFactory, minFactory, unlockFeatureInAllFactories, eventFactoryBehaviour));
        model.SetCurrentState(state);
        return model;
    }

    /// <summary>A tutorial that runs in event factories too.</summary>
    public TutorialModel CreateTutorialModelWithNoOverridesEventBehaviour(TutorialSavegame savegame, Factory currentFactory) =>
        CreateTutorialModel(savegame, currentFactory, eventFactoryBehaviour: EventFactoryTutorialBehaviour.NoOverrides);

    public TutorialBaseModel CreateTutorialModelWithNoOverridesEventBehaviour(TutorialState state, Factory currentFactory) =>
        CreateTutorialModel(state, currentFactory, eventFactoryBehaviour: EventFactoryTutorialBehaviour.NoOverrides);

    /// <summary>The tutorial of a feature that belongs to no factory.</summary>
    public TutorialModel CreateGlobalTutorialModel(TutorialSavegame savegame, Factory currentFactory) =>
        CreateTutorialModelWithNoOverridesEventBehaviour(savegame, currentFactory);

    public TutorialView SetupTutorialView(AbstractTutorialController controller, TutorialPlacement placement) =>
        SetupTutorialView(controller.TutorialModel, placement, controller);

    // One template serves the factory, the map and the overlays alike: a step's view draws nothing but its arrow, and where the arrow
    // hangs and what the step sets off on the way come with its placement. Views are pooled in the factory and made afresh elsewhere.
    /// <summary>One more view of a step; without a controller no tap finishes it.</summary>
    public TutorialView SetupTutorialView(
        ITutorialModel model, TutorialPlacement placement, AbstractTutorialController? controller = null) =>
        SetupView(TutorialView.Template, view =>
        {
            (view.TutorialModel, view.TutorialController, view.TutorialConfig, view.Placement) = (model, controller, config, placement);
            view.SetParent(placement.Parent ?? SceneRoot.Node);
        });

    // The arrow hangs under what it points at, on the screen's layer or in the world, so it needs no choice of layer of its own.
    /// <summary>An arrow that points at <paramref name="parent"/> while <paramref name="visible"/> says so.</summary>
    public TutorialArrowView SetupTutorialArrowView(Node parent, VisibleModel visible) => SetupView(TutorialArrowView.Template, view =>
    {
        (view.TutorialConfig, view.VisibleModel) = (config, visible);
        view.SetParent(parent);
    });

    public TutorialMapFocusController CreateTutorialMapFocusController(ITutorialModel model, Node target, MapCameraFocusModel camera) =>
        Own(new TutorialMapFocusController(model, target, camera));
}
