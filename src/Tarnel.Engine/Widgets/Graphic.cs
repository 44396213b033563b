using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>A node that shows something in a colour.</summary>
public abstract class Graphic : Node
{
    /// <summary>The colour of a text or shape; the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal override bool HasContent => Color.A > 0;

    protected internal override bool MayPaint => true;
}
