namespace Tarnel.Engine.Graphics;

/// <summary>
/// All that a node's drawing depends on besides where it stands and the pictures it is drawn from: two nodes of the same look, in
/// the same place on the same canvas, paint the same pixels.
/// </summary>
internal readonly record struct Look(object? Thing, Color Color, Color Glow, Vector4 Measures, Vector4 More, int Choices);
