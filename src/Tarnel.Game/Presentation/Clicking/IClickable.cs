namespace Tarnel.Game.Presentation.Clicking;

/// <summary>Something in the factory that answers a tap.</summary>
public interface IClickable
{
    void Click();
}
