namespace Tarnel.Game.Presentation.Clicking;

/// <summary>Says whether a tap would do anything now.</summary>
public interface IInteractable
{
    IReadOnlyReactiveProperty<bool> CanInteract { get; }
}
