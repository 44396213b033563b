using Tarnel.Game.Framework;

namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>Moves one tutorial forwards. A start or a finish in the wrong state is ignored.</summary>
public abstract class AbstractTutorialController(TutorialBaseModel tutorialModel, IEventBus eventBus) : AbstractController
{
    public TutorialBaseModel TutorialModel { get; } = tutorialModel;

    public bool IsBeforeTutorial => TutorialModel.CurrentState.Value == TutorialState.BeforeTutorial;

    public bool IsRunning => TutorialModel.CurrentState.Value == TutorialState.TutorialRunning;

    public bool IsCompleted => TutorialModel.CurrentState.Value == TutorialState.AfterTutorial;

    protected IEventBus EventBus { get; } = eventBus;

    public void StartTutorial()
    {
        if (IsBeforeTutorial)
        {
            TutorialModel.SetCurrentState(TutorialState.TutorialRunning);
        }
    }

    public void StartWithUserActionExpected()
    {
        if (!IsCompleted)
        {
            TutorialModel.SetCurrentState(TutorialState.TutorialRunning);
            TutorialModel.SetIsUserActionExpected(true);
        }
    }

    public void FinishTutorial()
    {
        if (IsRunning)
        {
            TutorialModel.SetCurrentState(TutorialState.AfterTutorial);
            TutorialModel.SetIsUserActionExpected(false);
        }
    }

    /// <summary>Passes straight through a step that only serves to unlock a feature.</summary>
    public void UnlockTutorial()
    {
        StartTutorial();
        FinishTutorial();
    }
}
