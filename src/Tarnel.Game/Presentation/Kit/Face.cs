namespace Tarnel.Game.Presentation.Kit;

/// <summary>
/// The part of a picture that words written on it may take: inside its frame, brackets, rim or end caps, which its bounds
/// include. An amount on a box with brass brackets keeps between them.
/// </summary>
public sealed class Face(Edges rim) : Behaviour
{
    /// <summary>How far the frame reaches in from each side of the picture, in the picture's own units.</summary>
    public Edges Rim { get; } = rim;

    /// <summary>Where on the screen the words may stand.</summary>
    public Rect ScreenRect => Node.LocalRect.Shrink(Rim).Transform(Node.LocalToScreen);
}
