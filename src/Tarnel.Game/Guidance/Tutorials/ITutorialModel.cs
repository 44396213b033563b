namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>The state of one guided step, which doubles as the unlock flag of its feature.</summary>
/// <remarks>
/// Every arrow is drawn on a layer of its own above all panels, the skill tree's among them, so no step needs a flag that lifts its
/// arrow over the others.
/// </remarks>
public interface ITutorialModel
{
    IReadOnlyReactiveProperty<TutorialState> CurrentState { get; }

    IReadOnlyReactiveProperty<bool> IsUserActionExpected { get; }

    IReadOnlyReactiveProperty<bool> IsCompleted { get; }
}
