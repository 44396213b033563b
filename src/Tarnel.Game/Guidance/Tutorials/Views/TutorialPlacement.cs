using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>Where a tutorial meets the screen.</summary>
/// <param name="Parent">The control that the arrow points at; a step without one shows no arrow.</param>
public sealed record TutorialPlacement(Node? Parent = null)
{
    /// <summary>Hidden until the step starts.</summary>
    public IReadOnlyList<Node?> Features { get; init; } = [];

    /// <summary>A tap on it finishes the step.</summary>
    public Button? Button { get; init; }

    /// <summary>Flash when the step starts.</summary>
    public IReadOnlyList<Image> Highlights { get; init; } = [];

    public IReadOnlyList<ITutorialTriggeredAction> TriggeredActions { get; init; } = [];

    /// <summary>The arrow is drawn over those of the other steps on its layer, and goes before them.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>A control that is hidden until its step starts, and is then pointed at.</summary>
    /// <param name="control">The control.</param>
    /// <param name="highlight">The name of its grow-out animation, if it is to flash as it appears.</param>
    public static TutorialPlacement Revealing(Node control, string? highlight = null) =>
        new(control) { Features = [control], Highlights = highlight is null ? [] : control.GetHighlights(highlight) };
}
