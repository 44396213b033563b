namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>How the highlights of the tutorials flash.</summary>
public sealed class TutorialConfig : AbstractConfig
{
    public float HighlightScale { get; init; } = 4;

    public float HighlightDuration { get; init; } = 0.8f;
}
