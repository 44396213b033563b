namespace Tarnel.Game.EventFactories;

/// <summary>The look and the goods of an event.</summary>
public enum EventTheme
{
    Food = 0,
    Space = 1,
    Medieval = 2,
}
