namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>What a tutorial's two values mean together.</summary>
public static class TutorialModelExtensions
{
    /// <summary>True while the step runs and the player can do what it asks.</summary>
    public static IObservable<bool> WantsArrow(this ITutorialModel model) =>
        model.CurrentState.CombineLatest(
            model.IsUserActionExpected, (state, isExpected) => isExpected && state == TutorialState.TutorialRunning);
}
