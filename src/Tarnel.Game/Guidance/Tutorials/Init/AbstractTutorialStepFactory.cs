using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers.Views;
using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Guidance.Tutorials.Init;

/// <summary>Builds the tutorial steps of one area of the game, each from a saved record, a controller and its views.</summary>
public abstract class AbstractTutorialStepFactory(SceneContext scene, TutorialFactory tutorials) : AbstractFactory(scene)
{
    protected TutorialFactory Tutorials => tutorials;

    protected AllTutorialsSavegame Records => tutorials.AllTutorialsSavegame;

    protected TutorialModel Model(TutorialSavegame record, Factory factory) => tutorials.CreateTutorialModel(record, factory);

    /// <summary>A step about reimports, which the first factory does without.</summary>
    protected TutorialModel ReimportModel(TutorialSavegame record, Factory factory) =>
        tutorials.CreateTutorialModel(record, factory, Factory.AutomotiveFactory, false, EventFactoryTutorialBehaviour.NoOverrides);

    /// <summary>Every event has the player hire managers anew, on records of its own.</summary>
    protected TutorialModel ManagerModel(TutorialSavegame record, TutorialSavegame eventRecord, Factory factory) =>
        tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(factory.IsEventFactory() ? eventRecord : record, factory);

    /// <summary>The arrow points at the vacant post; the panel that it opens says the rest.</summary>
    protected static TutorialPlacement HiringAt(ManagerView post) => new(post.OpenButton) { Features = [post.Node] };

    /// <summary>Owns the step and gives it one view for each place where it shows.</summary>
    protected TutorialBaseModel Show(AbstractTutorialController step, params IEnumerable<TutorialPlacement> placements)
    {
        Own(step);
        foreach (var placement in placements)
        {
            tutorials.SetupTutorialView(step, placement);
        }

        return step.TutorialModel;
    }
}
