using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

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

    protected void StartOn<T>(IObservable<T> trigger) => OnFirst(trigger, StartTutorial);

    protected void FinishOn<T>(IObservable<T> trigger) => OnFirst(trigger, FinishTutorial);

    protected void UnlockOn<T>(IObservable<T> trigger) => OnFirst(trigger, UnlockTutorial);

    /// <summary>Starts a step whose arrow stays until it ends. One that was running when the game closed gets its arrow back.</summary>
    protected void PointFrom<T>(IObservable<T> trigger)
    {
        TutorialModel.SetIsUserActionExpected(IsRunning);
        OnFirst(trigger, StartWithUserActionExpected);
    }

    /// <summary>Starts a step whose arrow comes with its start, and stays until it ends.</summary>
    protected void StartWithUserActionExpectedOn<T>(IObservable<T> trigger) => OnFirst(trigger, StartWithUserActionExpected);

    protected void ExpectActionWhile(IObservable<bool> canAct)
    {
        if (!IsCompleted)
        {
            canAct.TakeWhile(_ => !IsCompleted).Subscribe(TutorialModel.SetIsUserActionExpected).AddTo(Disposer);
        }
    }

    /// <summary>Whoever owns a later factory has no need of the step.</summary>
    protected void UnlockInLaterFactories()
    {
        if (TutorialModel.CurrentFactory.IsHigherRegularFactoryThan(TutorialModel.MinFactory))
        {
            UnlockTutorial();
        }
    }

    // Only a purchase counts: a recipe also announces that it is not owned, as it is built and whenever it loses its owner.
    protected IObservable<RecipePurchasedEvent> PurchasesOf(Resource output) =>
        EventBus.Receive<RecipePurchasedEvent>().Where(e => e.IsPurchased && e.RecipeOutputResource == output);

    private void OnFirst<T>(IObservable<T> trigger, Action action)
    {
        if (!IsCompleted)
        {
            trigger.Take(1).Subscribe(_ => action()).AddTo(Disposer);
        }
    }
}
