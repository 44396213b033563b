namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>Marks a control with something to read right above it, which a tutorial's arrow must not cover.</summary>
public sealed class ArrowFromBelow : Behaviour;
