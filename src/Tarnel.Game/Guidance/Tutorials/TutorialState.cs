namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>How far one tutorial has come.</summary>
public enum TutorialState
{
    BeforeTutorial = 1,
    TutorialRunning = 2,
    AfterTutorial = 3,
}
