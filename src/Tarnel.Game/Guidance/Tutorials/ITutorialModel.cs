namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>The state of one guided step, which doubles as the unlock flag of its feature.</summary>
public interface ITutorialModel
{
    IReadOnlyReactiveProperty<TutorialState> CurrentState { get; }

    IReadOnlyReactiveProperty<bool> IsUserActionExpected { get; }

    IReadOnlyReactiveProperty<bool> IsCompleted { get; }
}
