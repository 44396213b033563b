/*
 * Keeps one tutorial's progress, with the state that is written held apart from the state that is
 * read. The constructor decides once, from the current factory, whether CurrentState is the stored
 * property itself or a separate fixed one. SetCurrentState writes to the stored property in both
 * cases. IsCompleted is derived from CurrentState, in the constructor and after each
 * SetCurrentState, while the expected-action flag is independent and starts false in each model.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>A tutorial's state as one factory sees it: the stored state, or a fixed one where the tutorial does not apply.</summary>
public class TutorialBaseModel : AbstractModel, ITutorialModel
{
    public const Factory DefaultMinFactory = Factory.GeneralFactory;
    public const bool DefaultUnlockFeatureInLowerFactories = true;
    public const EventFactoryTutorialBehaviour DefaultEventFactoryBehaviour = EventFactoryTutorialBehaviour.AlwaysCompleted;

    private readonly IReactiveProperty<TutorialState> _storedState;
    private readonly ReactiveProperty<bool> _isUserActionExpected = new(false);
    private readonly ReactiveProperty<bool> _isCompleted = new(false);

    /// <summary>Makes a tutorial that is not saved.</summary>
    public TutorialBaseModel(
        Factory currentFactory,
        Factory minFactory = DefaultMinFactory,
        bool unlockFeatureInLowerFactories = DefaultUnlockFeatureInLowerFactories,
        EventFactoryTutorialBehaviour eventFactoryBehaviour = DefaultEventFactoryBehaviour)
        : this(
            new ReactiveProperty<TutorialState>(TutorialState.BeforeTutorial),
            currentFactory,
            minFactory,
            unlockFeatureInLowerFactories,
            eventFactoryBehaviour)
    {
    }

    protected TutorialBaseModel(
        IReactiveProperty<TutorialState> storedState,
        Factory currentFactory,
        Factory minFactory,
        bool unlockFeatureInLowerFactories,
        EventFactoryTutorialBehaviour eventFactoryBehaviour)
    {
        _storedState = storedState;
        CurrentFactory = currentFactory;
        MinFactory = minFactory;
        CurrentState = GetFixedState(unlockFeatureInLowerFactories, eventFactoryBehaviour) is { } fixedState
            ? new ReactiveProperty<TutorialState>(fixedState)
            : storedState;
        // Has to come after CurrentState is assigned, because it reads it; a state that is already
        // AfterTutorial then shows as completed from the start.
        OnStateChanged();
    }

    public Factory CurrentFactory { get; }

    public Factory MinFactory { get; }

    public IReadOnlyReactiveProperty<TutorialState> CurrentState { get; }

    public IReadOnlyReactiveProperty<bool> IsUserActionExpected => _isUserActionExpected;

    public IReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;

    /// <summary>Stores the state even where this factory reads a fixed one, so that it holds in the factories that do not.</summary>
    public void SetCurrentState(TutorialState state)
    {
        // The write comes first so that OnStateChanged sees the new value. Under a fixed
        // AfterTutorial, storing TutorialRunning leaves CurrentState and IsCompleted as they were.
        _storedState.Value = state;
        OnStateChanged();
    }

    public void SetIsUserActionExpected(bool value) => _isUserActionExpected.Value = value;

    private void OnStateChanged() => _isCompleted.Value = CurrentState.Value == TutorialState.AfterTutorial;

    /// <summary>
    /// Null means that nothing is fixed and the stored state is used.
    /// </summary>
    private TutorialState? GetFixedState(bool unlockFeatureInLowerFactories, EventFactoryTutorialBehaviour eventFactoryBehaviour)
    {
        if (!CurrentFactory.IsEventFactory())
        {
            // The comparison relies on the numeric order of Factory. Below MinFactory the state is
            // held at BeforeTutorial only if the unlock flag is false; with the default of true,
            // the stored state applies there too.
            return CurrentFactory < MinFactory && !unlockFeatureInLowerFactories ? TutorialState.BeforeTutorial : null;
        }

        // MinFactory plays no part for event factories; a behaviour other than these two follows
        // the stored state.
        return eventFactoryBehaviour switch
        {
            EventFactoryTutorialBehaviour.AlwaysLocked => TutorialState.BeforeTutorial,
            EventFactoryTutorialBehaviour.AlwaysCompleted => TutorialState.AfterTutorial,
            _ => null,
        };
    }
}
